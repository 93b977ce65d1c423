namespace Zivuveri.Tests;

public static class Pictures
{
    /// <summary>The share of the channels of all pixels in which two pictures of one size clearly differ.</summary>
    public static double DifferenceFrom(this Picture picture, Picture other)
    {
        byte[] these = picture.Pixels, those = other.Pixels;
        int differing = 0;
        for (int i = 0; i < these.Length; i++)
        {
            if (Math.Abs(these[i] - those[i]) > 12) differing++;
        }
        return (double)differing / these.Length;
    }
}
