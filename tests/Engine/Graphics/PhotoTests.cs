/*
 * Checks that Photo.Open turns, shrinks or refuses image files. The pictures are made in memory by
 * PictureFiles.Quartered, encoded as JPEG or PNG, in some tests altered or cut short, and written
 * to disk to be opened. Corners then spells the colours of the result's corners, which shows how
 * it was turned.
 */
using System.Buffers.Binary;

namespace Zivuveri.Tests;

public sealed class PhotoTests : IDisposable
{
    private readonly PictureFiles files = new();

    public void Dispose() => files.Dispose();

    [Theory]
    [InlineData(1, "RGBY", 64)]
    [InlineData(2, "GRYB", 64)]
    [InlineData(3, "YBGR", 64)]
    [InlineData(4, "BYRG", 64)]
    [InlineData(5, "RBGY", 32)]
    [InlineData(6, "BRYG", 32)]
    [InlineData(7, "YGBR", 32)]
    [InlineData(8, "GYRB", 32)]
    public void A_photo_stands_upright_by_its_orientation_tag(byte orientation, string corners, int width)
    {
        byte[] jpeg = PictureFiles.Quartered(64, 32).ToJpeg(95);
        // An EXIF segment with one entry, tag 0x0112, the orientation. Its length, 34, counts the
        // 2 length bytes, 6 of "Exif\0\0" and 26 of TIFF data. It goes in after the two bytes that
        // start a JPEG.
        byte[] exif =
        [
            0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8,
            0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, .. new byte[6],
        ];

        var photo = Photo.Open(files.Write([.. jpeg[..2], .. exif, .. jpeg[2..]]), out _)!;

        Assert.Equal((corners, width), (PictureFiles.Corners(photo), photo.Width));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_very_large_photo_is_scaled_down_and_keeps_its_shape(bool jpeg)
    {
        var panorama = PictureFiles.Quartered(9600, 320);

        var photo = Photo.Open(files.Write(jpeg ? panorama.ToJpeg(90) : panorama.ToPng()), out _)!;

        Assert.InRange(photo.Width, Photo.LongestSide * 3 / 4, Photo.LongestSide);
        // 9600 by 320 is 30 to 1; the margin allows for sides rounded to whole pixels.
        Assert.Equal(30, photo.Size.X / photo.Size.Y, 0.2);
        Assert.Equal("RGBY", PictureFiles.Corners(photo));
    }

    [Fact]
    public void A_bad_file_is_refused_with_the_reason()
    {
        var picture = PictureFiles.Quartered(400, 400);
        byte[] jpeg = picture.ToJpeg(90), png = picture.ToPng(), boaster = [.. jpeg];
        // FF C0 opens the frame header; 2 marker bytes, 2 of length and 1 of precision precede the
        // height and width. One 32-bit write sets both to 60,000, a size that the data behind it
        // does not have.
        int frameHeader = boaster.AsSpan().IndexOf<byte>([0xFF, 0xC0]);
        BinaryPrimitives.WriteUInt32BigEndian(boaster.AsSpan(frameHeader + 5), 60_000u << 16 | 60_000);
        string text = files.Write([.. "These are words, and no picture at all, however long they go on."u8]);

        (string Path, PhotoFault Fault)[] cases =
        [
            (text, PhotoFault.NotAPicture),
            (files.Write([]), PhotoFault.NotAPicture),
            (files.Write(jpeg[..(jpeg.Length * 3 / 4)]), PhotoFault.Damaged),
            (files.Write(jpeg[..40]), PhotoFault.Damaged),
            (files.Write(png[..(png.Length / 2)]), PhotoFault.Damaged),
            (files.Write(boaster), PhotoFault.TooLarge),
            (text + ".missing", PhotoFault.Unreadable),
            (Path.GetDirectoryName(text)!, PhotoFault.Unreadable),
        ];
        Assert.All(cases, bad =>
        {
            Assert.Null(Photo.Open(bad.Path, out var fault));
            Assert.Equal(bad.Fault, fault);
        });
    }

    [Fact]
    public async Task A_link_to_a_pipe_is_refused_without_waiting_on_the_pipe()
    {
        string link = files.PipeBehindLink();
        // Opening a pipe can block until something writes to it, so the call runs as a task and
        // the test fails after five seconds rather than hanging.
        var opening = Task.Run(() => (Photo.Open(link, out var fault), fault));
        Assert.Equal((null, PhotoFault.NotAPicture), await opening.WaitAsync(TimeSpan.FromSeconds(5)));
    }
}
