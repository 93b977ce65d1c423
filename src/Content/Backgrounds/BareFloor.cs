namespace Zivuveri.Content;

/// <summary>
/// The bare stage's floor, at the height that the backgrounds' floors lie at. It shows nothing but the soft shade of what
/// stands on it, and steps aside for a background that lays a floor of its own.
/// </summary>
public sealed class BareFloor : Behaviour
{
    private GroundShadow shade = null!;

    public static void Lay(Node stage)
    {
        var floor = stage.AddChild("bare_floor");
        (floor.Layer, floor.LocalPosition) = (layers.stage, new(0, Mannequins.Floor, 0));
        floor.Add(new GroundShadow { Color = Theme.GroundShade });
        floor.Add(new BareFloor());
    }

    protected override void Awake() => shade = Node.Get<GroundShadow>();

    protected override void LateUpdate() => shade.Enabled = !Backgrounds.All[bg_date.Chosen].HasFloor;
}
