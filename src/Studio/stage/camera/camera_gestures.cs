namespace Zivuveri.Studio;

/// <summary>Moves a rig by touch: one finger orbits, two zoom and pan.</summary>
public sealed class camera_gestures(camera_rig rig)
{
    /// <summary>Distances on the screen are scaled to a screen this wide, so a gesture does the same on any.</summary>
    private const float ReferenceWidth = 1242;

    /// <summary>A notch of the wheel takes the camera nearer by this factor, or back: six notches halve the distance.</summary>
    public static readonly float NotchFactor = MathF.Pow(2, 1 / 6f);

    /// <summary>The wheel stops this far from the pivot, which is inside whatever the camera looks at.</summary>
    public const float Nearest = 1;

    /// <summary>Where the one finger, and the pointer between two, were at the last step.</summary>
    private Vector2 ks_dian, ks_dian2;

    /// <summary>How far apart the two fingers were at the last step.</summary>
    private float ju_li_ks2;

    /// <summary>The notches of the wheel played by the last step.</summary>
    private float wheel_ks;

    /// <summary>The orbit, and the zoom and pan, have anchored since the other gesture last had the fingers.</summary>
    private bool rotate_b, scale_b;

    private static float Spread => Vector2.Distance(Input.Touches[0].Position, Input.Touches[1].Position);

    /// <summary>Notes where fingers land. Call it in every frame that may begin a gesture.</summary>
    public void Anchor()
    {
        switch (Input.Touches)
        {
            case [var only]:
                scale_b = false;
                if (only.Began) (ks_dian, rotate_b) = (only.Position, true);
                break;
            case [_, var second]:
                rotate_b = false;
                if (second.Began) (ks_dian2, ju_li_ks2, wheel_ks) = (Input.Pointer, Spread, Input.Wheel);
                break;
        }
    }

    /// <summary>Follows the fingers that moved.</summary>
    /// <param name="gain">Multiplies every movement.</param>
    /// <param name="xi_shu">Degrees of orbit for a pixel of the reference screen; 0 follows the finger without turning.</param>
    public void Follow(float gain, float xi_shu)
    {
        if (Input.Touches is [{ Moved: true } only]) Orbit(only.Position, gain * xi_shu);
        else if (Input.Touches is [{ Moved: true }, { Moved: true }]) ZoomAndPan(gain);
    }

    private void Orbit(Vector2 point, float degreesPerPixel)
    {
        if (!rotate_b) (ks_dian, rotate_b) = (point, true);
        var reference = new Vector2(ReferenceWidth, MathF.Truncate(Screen.Height * ReferenceWidth / Screen.Width));
        var dian = (point - ks_dian) / Screen.Size * reference;
        if (degreesPerPixel != 0) rig.Orbit(dian.X * degreesPerPixel, -dian.Y * degreesPerPixel);
        ks_dian = point;
    }

    private void ZoomAndPan(float gain)
    {
        if (!scale_b) (ks_dian2, ju_li_ks2, wheel_ks, scale_b) = (Input.Pointer, Spread, Input.Wheel, true);
        float pixel = gain * ReferenceWidth / Screen.Width, z = rig.Camera.LocalPosition.Z;

        // Both steps of a pinch shrink with the distance, down to a floor that keeps them from vanishing at the pivot.
        float zoomed = Input.Touches[0].MadeUp
            ? -Wheeled(-z, (Input.Wheel - wheel_ks) * gain)
            : z + Math.Min(z, -0.2f) * 0.005f * (ju_li_ks2 - Spread) * pixel;
        rig.Camera.LocalPosition = rig.Camera.LocalPosition with { Z = Math.Clamp(zoomed, -100, 0.01f) };
        rig.zhou_x.Position += rig.Camera.Rotation.Turn(new(Input.Pointer - ks_dian2, 0)) * (Math.Min(z, -0.5f) * 0.003f * pixel);
        (ks_dian2, ju_li_ks2, wheel_ks) = (Input.Pointer, Spread, Input.Wheel);
    }

    /// <summary>
    /// The wheel scales the distance, so that as many notches back undo those forward, and it stops short of the pivot.
    /// </summary>
    private static float Wheeled(float distance, float notches)
    {
        if (notches < 0) return Math.Max(distance, Nearest) * MathF.Pow(NotchFactor, -notches);
        return Math.Max(distance * MathF.Pow(NotchFactor, -notches), Math.Min(distance, Nearest));
    }
}
