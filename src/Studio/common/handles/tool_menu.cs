using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The buttons that change between the tools of a figure or a prop. Each acts by its node's name.</summary>
public abstract class tool_menu : Behaviour
{
    /// <summary>The tools: turning first, moving second, and the panel of link mode last.</summary>
    public required Node[] rms_all { get; init; }

    /// <summary>The buttons.</summary>
    public required Node[] rms_button_all { get; init; }

    /// <summary>The one mode in which the buttons work.</summary>
    protected abstract zhuangtai Mode { get; }

    /// <summary>Shows one tool alone, which starts afresh.</summary>
    public void show_rms_all(int tool)
    {
        foreach (var node in rms_all) node.Active = false;
        rms_all[tool].Active = true;
    }

    protected override void Awake()
    {
        foreach (var node in rms_button_all) node.Add(new button(this));
    }

    protected override void OnEnable() => show_rms_all(0);

    protected override void OnDisable() => show_rms_all(0);

    /// <summary>Whether a button can do anything for the present selection.</summary>
    protected virtual bool Offers(string name) => true;

    protected virtual void Act(string name)
    {
        if (name is "rotate" or "move") show_rms_all(name is "move" ? 1 : 0);
        else if (name is "lian") OpenLinkMode();
        else if (name is "move_3zhou") rms_all[1].Get<move_tool>().set_if_3zhou();
        else if (name is "move_lock") rms_all[1].Get<move_tool>().set_s_xyz();
    }

    /// <summary>Enters link mode first, since the panel that leaves it hides itself in any other mode.</summary>
    private void OpenLinkMode()
    {
        camera_0.Enter(RMS_LIAN);
        rms_all[^1].Active = true;
    }

    private sealed class button(tool_menu menu) : mesh_button(button_style.Holds)
    {
        protected override bool Usable => camera_0.zt_shu == menu.Mode && menu.Offers(Node.Name);

        protected override void Act() => menu.Act(Node.Name);
    }
}
