namespace Zivuveri.Studio;

/// <summary>The two discs with a trackball between them, which leaves the joint's local z alone. It records nothing.</summary>
public sealed class rotate_2xian_5 : rotate_2xian
{
    /// <summary>A helper under a parent of its own, on which the handle's rotation is read as the joint's local angles.</summary>
    public required Node guan_jie_ti { get; init; }

    protected override Node[] Parts => [.. base.Parts, rotate_obj];

    protected override bool AlignsWhileIdle => false;

    protected override void set_un_do() { }

    protected override void Drive(Node driven)
    {
        if (Held is ring_part)
        {
            base.Drive(driven);
            return;
        }
        guan_jie_ti.Parent!.Rotation = driven.Parent!.Rotation;
        guan_jie_ti.Rotation = rotate_obj.Rotation;
        driven.LocalEuler = guan_jie_ti.LocalEuler with { Z = driven.LocalEuler.Z };
    }
}
