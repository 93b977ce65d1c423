namespace Zivuveri.Content;

/// <summary>
/// One slice through a <see cref="Loft"/>: an oval given by where its four edges lie, so that a table of slices reads as the
/// outline seen from the front and from the side. In a lying loft the level is z, the front is the underside and
/// the back the top.
/// </summary>
/// <param name="Square">How far the oval's corners are pushed out; 0.2 is a box with round edges.</param>
/// <param name="Wedge">How much narrower it is at the front than at the back.</param>
/// <param name="Slant">How steeply it rises towards the outer edge.</param>
/// <param name="Tilt">How steeply it rises towards the front.</param>
internal readonly record struct Section(
    double Level, double Inner, double Outer, double Front, double Back, double Square, double Wedge, double Slant, double Tilt)
{
    /// <summary>
    /// How far the oval is turned about the part's length, in radians, the outer side towards the back: as the end of one part
    /// is seen from the next, which turns about its own length at rest.
    /// </summary>
    public double Spin { get; init; }

    /// <summary>Its width and depth together.</summary>
    public double Girth => Outer - Inner + Back - Front;

    /// <summary>A slice of a limb of the left side.</summary>
    public static Section Cut(double level, double inner, double outer, double front, double back,
        double square = 0, double wedge = 0, double slant = 0, double tilt = 0) =>
        new(level, inner, outer, front, back, square, wedge, slant, tilt);

    /// <summary>A slice that reaches equally far to both sides.</summary>
    public static Section Mid(double level, double halfWidth, double front, double back,
        double square = 0, double wedge = 0, double tilt = 0) =>
        new(level, -halfWidth, halfWidth, front, back, square, wedge, 0, tilt);

    /// <summary>
    /// The slices with which a limb ends or starts in a joint: the joint's own slice, centred on the pivot, and the same slice a
    /// little way towards the bone (a signed offset). Both limbs are domed into the joint, the lower one as deep as the joint's
    /// half depth, so that its dome turns about the pivot without opening the bend; and both leave the pivot alike.
    /// </summary>
    public static Section[] Joint(Section joint, double level, double bone)
    {
        Section at = joint with { Level = level }, beside = joint with { Level = level + bone };
        return bone > 0 ? [beside, at] : [at, beside];
    }

    /// <summary>
    /// The same slice a hair inside its rim at the sides, further in front, and a hair over it behind: where a part runs on inside
    /// the one that it meets, as the waist inside the top of the pelvis, which then shows in front. Behind, even a hair's ledge
    /// draws a line along the rim when it is seen from above, as in a squat, and a rim flush with the skin still shows in dots.
    /// </summary>
    public Section JustWithin => this with { Inner = Inner + .01, Outer = Outer - .01, Front = Front + .015, Back = Back + .01 };

    /// <summary>
    /// This slice of a parent, lying flat in it through the pivot of a joint, as the joint sees it when turned by its rest: turned
    /// about the joint's length and sloping with the parent's across it. The joint's own skin can then begin in the very ring in
    /// which the parent's ends, and the two meet there edge to edge.
    /// </summary>
    public Section Seen(Quaternion rest)
    {
        var back = Quaternion.Conjugate(rest);
        Vector3 across = Vector3.Transform(Vector3.UnitX, back), up = Vector3.Transform(Vector3.UnitY, back);
        return this with { Level = 0, Slant = -up.X / up.Y, Tilt = up.Z / up.Y, Spin = Math.Atan2(across.Z, across.X) };
    }

    /// <summary>The slice part of the way from b to c, on a smooth curve that never swings beyond the table's values.</summary>
    public static Section Between(Section a, Section b, Section c, Section d, double t)
    {
        return new(double.Lerp(b.Level, c.Level, t),
            Blend(a.Inner, b.Inner, c.Inner, d.Inner), Blend(a.Outer, b.Outer, c.Outer, d.Outer),
            Blend(a.Front, b.Front, c.Front, d.Front), Blend(a.Back, b.Back, c.Back, d.Back),
            Blend(a.Square, b.Square, c.Square, d.Square), Blend(a.Wedge, b.Wedge, c.Wedge, d.Wedge),
            Blend(a.Slant, b.Slant, c.Slant, d.Slant), Blend(a.Tilt, b.Tilt, c.Tilt, d.Tilt))
        { Spin = Blend(a.Spin, b.Spin, c.Spin, d.Spin) };

        double Blend(double before, double from, double to, double after)
        {
            double rise = to - from;
            double leaving = Slope(rise, from - before, b.Level - a.Level), arriving = Slope(rise, after - to, d.Level - c.Level);
            return from + t * rise + t * (1 - t) * ((1 - t) * (leaving - rise) - t * (arriving - rise));
        }

        double Slope(double rise, double neighbourRise, double neighbourSpan)
        {
            if (neighbourSpan == 0) return rise;
            double other = neighbourRise * (c.Level - b.Level) / neighbourSpan;
            return rise * other > 0 ? 2 * rise * other / (rise + other) : 0;
        }
    }

    /// <summary>The point of the edge at an angle that starts at the front and passes the outer side first.</summary>
    public Vector3 Point(double sin, double cos, double scale = 1)
    {
        // A turned oval is drawn from the point that its turn brings to this angle, so that the points of every ring keep to
        // the same angles round the part rather than winding about it.
        var (turnSin, turnCos) = Math.SinCos(Spin);
        (sin, cos) = (sin * turnCos - cos * turnSin, cos * turnCos + sin * turnSin);
        double reach = scale * (1 + Square * 4 * sin * sin * cos * cos);
        double across = reach * sin * (1 - Wedge * cos) * (Outer - Inner) / 2, forward = reach * cos * (Back - Front) / 2;
        (across, forward) = (across * turnCos + forward * turnSin, forward * turnCos - across * turnSin);
        return new((float)((Inner + Outer) / 2 + across), (float)(Level + Slant * across + Tilt * forward),
            (float)((Front + Back) / 2 - forward));
    }
}
