namespace Zivuveri.Studio;

/// <summary>Stretches the editor's picked part along the chosen axes while the plus or the minus is held.</summary>
public sealed class sz_mor_scale_2 : Behaviour
{
    /// <summary>Growing ends when a chosen axis has reached the one, and shrinking when one has reached the other.</summary>
    private const float Largest = 10, Smallest = 0.2f;

    private readonly scale_step step = new();

    /// <summary>The control that the hold was last on: 1 for the plus, −1 for the minus, 0 without a hold.</summary>
    private int jia_jian_shu;

    /// <summary>The finger is on that control.</summary>
    private bool stretching;

    /// <summary>The cube, which is kept turned as the picked part is.</summary>
    public required Node rotate_obj { get; init; }

    /// <summary>The chosen axes. It lies on the handle's node, so it starts over with the handle.</summary>
    public required axis_choice Choice { get; init; }

    /// <summary>The plus.</summary>
    public required Widget jia_ui { get; init; }

    /// <summary>The minus.</summary>
    public required Widget jian_ui { get; init; }

    /// <summary>The editor's history.</summary>
    public required mor_bdb_scale_reundo reun_do_cs { get; init; }

    /// <summary>A finger has landed on the plus, or on the minus.</summary>
    public void dian_jia_jian(bool plus)
    {
        Begin(plus ? 1 : -1);
        reun_do_cs.add_un_do_on_scale();
    }

    /// <summary>The holding finger is on the plus (1) or the minus (−1). Turning back starts from the smallest step.</summary>
    public void in_jia_jian(int which)
    {
        if (jia_jian_shu == which) stretching = true;
        else if (jia_jian_shu != 0) Begin(which);
    }

    /// <summary>The finger is on neither, so the hold pauses.</summary>
    public void out_jia_jian() => stretching = false;

    protected override void OnEnable() => (jia_jian_shu, stretching) = (0, false);

    protected override void Update()
    {
        if (Input.First is not { } touch || mor_sz_bdb_scale.scale_gj is not { } part) return;
        if (touch.Began) dian_ray(touch);
        else if (touch.Moved && jia_jian_shu != 0) Slide(Canvas.TopAt(touch.Position));
        set_scale(part);
        if (touch.Ended) (jia_jian_shu, stretching) = (0, false);
    }

    protected override void LateUpdate()
    {
        if (mor_sz_bdb_scale.scale_gj is not { } part) return;
        rotate_obj.Rotation = part.Rotation;
        Show(jia_ui, 1);
        Show(jian_ui, -1);

        void Show(Widget control, int direction)
        {
            control.Interactable = HasRoom(part, direction);
            control.Node.Opacity = control.Interactable ? 1 : camera_0.tm_shu;
            (control.Node.Renderer as Image)?.IsPressed = stretching && jia_jian_shu == direction;
        }
    }

    /// <summary>Chooses the axes of the piece under a touch.</summary>
    private void dian_ray(Touch touch) => Choice.Choose(Canvas.TopAt(touch.Position));

    /// <summary>Takes this frame's step.</summary>
    private void set_scale(Node part)
    {
        if (stretching && HasRoom(part, jia_jian_shu))
            part.LocalScale = step.Next(part.LocalScale, Choice.Chosen, grow: jia_jian_shu > 0);
    }

    private bool HasRoom(Node part, int direction) =>
        direction > 0 ? Choice.Chosen.Most(part.LocalScale) < Largest : Choice.Chosen.Least(part.LocalScale) > Smallest;

    private void Begin(int direction)
    {
        sheng.click.Play();
        step.Restart();
        (jia_jian_shu, stretching) = (direction, true);
    }

    private void Slide(Node? under)
    {
        if (under == jia_ui.Node && jia_ui.Interactable) in_jia_jian(1);
        else if (under == jian_ui.Node && jian_ui.Interactable) in_jia_jian(-1);
        else out_jia_jian();
    }
}
