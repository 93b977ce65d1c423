namespace Zivuveri.Tests;

public sealed partial class StudioDriver
{
    public const int Cube = 0, Sphere = 1, Floor = 6, Wall = 7, TextProp = 9, Staff = 13, Sword = 14, Chair = 15, Grid = 18;

    public string[] PropNames => [.. all_rms_date.Current.Props.Select(prop => prop.Node.Name)];

    public Node Prop(string name) =>
        all_rms_date.Current.Prop(name) ?? throw new InvalidOperationException($"{name} is not on the stage.");

    /// <summary>Opens the catalogue, turns to a template's page and taps its cell.</summary>
    public void ChooseProp(int template)
    {
        OpenMenu("props");
        for (int page = 0; page < template / xuan_rms_ck.Cells; page++) Tap(Find<xuan_rms_ck>().jia_b.Node);
        Tap(App.Scene.Root.FindBelow<create_obj>().Single(cell => cell.Node.Name == $"{template}").Node);
    }

    /// <summary>Adds a prop from the catalogue, which leaves it selected.</summary>
    public Node AddProp(int template, string? text = null)
    {
        ChooseProp(template);
        Tap("set_last_sure_yes");
        if (text is not null) App.Input.Type(new(Key.Text, text));
        if (template == TextProp) Tap("set_last_sure_yes");
        return camera_0.xuan_obj!;
    }

    /// <summary>Puts a prop on the stage as a start would, without the catalogue, the history or a change of selection.</summary>
    public Node PlaceProp(int template, Vector3 position)
    {
        var prop = all_rms_date.Current.Add(all_rms_date.Current.NextName(template));
        prop.Position = position;
        Step();
        return prop;
    }

    /// <summary>Keeps a finger on a prop, and leaves it there.</summary>
    public void HoldProp(Node prop, float seconds)
    {
        Press(PointOn(prop.Get<rms_obj_set>().Body));
        Wait(seconds);
    }

    /// <summary>Holds a prop until the dialog that deletes it is open.</summary>
    public void AskToDelete(Node prop)
    {
        HoldProp(prop, 1.6f);
        Release();
    }

    public void DeleteProp(Node prop)
    {
        AskToDelete(prop);
        Tap("date_last_sure_yes");
    }
}
