namespace Zivuveri.Tests;

public sealed partial class StudioDriver
{
    public mor_sz_bdb_scale Editor => Find<mor_sz_bdb_scale>();

    /// <summary>Opens a figure in the proportion editor, from the stage or from the menu's page of figures.</summary>
    public void EditProportions(int slot = 0)
    {
        if (Mode is not zhuangtai.SET) OpenMenu("figures");
        Tap("kai_scale_mor", "scale_" + slot, "set_last_sure_yes");
    }

    /// <summary>A part of the model in whichever proportion editor is open.</summary>
    public Node Part(int joint) => Find<scale_panel>().fan_all_gj()[joint];

    /// <summary>A screen point at which the editor's camera sees a part, with no control over it.</summary>
    public Vector2 PointOnPart(int joint)
    {
        var (part, camera) = (Part(joint), Find<scale_panel>().jing_tou);
        var mesh = part.Get<MeshRenderer>().Mesh;
        return mesh.Positions.Select(corner => Vector3.Lerp(mesh.Bounds.Center, corner, 0.7f)).Prepend(mesh.Bounds.Center)
            .Select(local => camera.ToScreen(part.TransformPoint(local)))
            .First(point => camera.Cast(point)?.Node == part && Canvas.TopAt(point)?.Name == "surface");
    }

    /// <summary>Picks a part, and dismisses the instructions if they come up.</summary>
    public void PickPart(int joint)
    {
        Tap(PointOnPart(joint));
        if (Shows("scale_shuo_ming")) Tap("set_last_sure_yes");
    }

    /// <summary>Chooses axes by their name in words, and holds "jia" or "jian".</summary>
    public void Stretch(string axes, string control, float seconds)
    {
        Tap("grid/" + axes);
        Press(PointOn(Find(control)));
        Wait(seconds);
        Release();
        Step();
    }
}
