namespace Zivuveri.Engine;

/// <summary>Chooses a number by a knob on a track, left to right.</summary>
public sealed class Slider : Widget
{
    /// <summary>Raised by a drag and by code alike.</summary>
    public event Action<float>? Changed;

    /// <summary>The knob travels the width of this box.</summary>
    public required Box Track { get; init; }

    /// <summary>A child of the track that rests at its middle.</summary>
    public required Node Knob { get; init; }

    /// <summary>A box at the start of the track that reaches as far as the knob.</summary>
    public Box? Fill { get; init; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void LateUpdate()
    {
        float reach = Track.Size.X * (Value - Min) / (Max - Min);
        Knob.LocalPosition = new(reach - Track.Size.X / 2, 0, 0);
        Fill?.Width = reach;
    }

    protected internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        OnDrag(point);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        if (Track.Size.X > 0) Value = float.Lerp(Min, Max, Track.ToLocal(point).X / Track.Size.X + 0.5f);
        base.OnDrag(point);
    }
}
