namespace Zivuveri.Studio;

/// <summary>Where a prop is: its world position, world angles and local scale, stored as nine floats joined by "_".</summary>
public readonly record struct prop_record(Vector3 Position, Vector3 Euler, Vector3 Scale)
{
    /// <summary>What stands in for a record that was never written.</summary>
    public const string missing = "0_0_0_0_0_0_0_0_0";

    public static prop_record Of(Node prop) => new(prop.Position, prop.Euler, prop.LocalScale);

    public static prop_record? Parse(string text) => Parse(text.Split('_'), position: 0, euler: 3, scale: 6);

    /// <summary>Reads three fields from each of three places; null unless all are numbers.</summary>
    public static prop_record? Parse(string[] fields, int position, int euler, int scale) =>
        number_text.Vector(fields, position) is { } place
        && number_text.Vector(fields, euler) is { } angles
        && number_text.Vector(fields, scale) is { } size
            ? new(place, angles, size)
            : null;

    /// <summary>Places a prop, unless the record would shrink it to nothing, where nobody could see or delete it.</summary>
    public void Place(Node prop)
    {
        if (!Vector3.EqualsAny(Scale, Vector3.Zero)) (prop.Position, prop.Euler, prop.LocalScale) = (Position, Euler, Scale);
    }

    public override string ToString() =>
        $"{number_text.Of(Position, '_')}_{number_text.Of(Euler, '_')}_{number_text.Of(Scale, '_')}";
}
