namespace Zivuveri.Studio;

/// <summary>The parent of every prop: their templates, and the store that saves them and brings them back at the start.</summary>
public sealed class all_rms_date : Behaviour
{
    /// <summary>The most props that the catalogue lets onto the stage.</summary>
    public const int Limit = 25;

    /// <summary>The one on the current stage.</summary>
    public static all_rms_date Current => Scene.Current.At("/rms_obj_all")!.Get<all_rms_date>();

    /// <summary>The templates by number.</summary>
    public required IReadOnlyList<Template> rms_obj_all { get; init; }

    /// <summary>The props, oldest first. One that has just been removed no longer counts.</summary>
    public IEnumerable<rms_obj_set> Props => Node.Children.Where(prop => !prop.Doomed).Select(prop => prop.Get<rms_obj_set>());

    /// <summary>The number of <see cref="Props"/>.</summary>
    public int shu_rms => Node.LastingChildCount;

    protected override int Order => step_order.Autosaves;

    private IEnumerable<prop_name> Names => Props.Select(prop => prop_name.Of(prop.Node));

    /// <summary>The prop with a node name, if it is on the stage.</summary>
    public Node? Prop(string name) => Props.FirstOrDefault(prop => prop.Node.Name == name)?.Node;

    /// <summary>The name for one more prop of a template. Its id lies above all those in use.</summary>
    public prop_name NextName(int template) =>
        new(template, Names.Where(name => name.Template == template).Select(name => name.Id + 1).DefaultIfEmpty().Max());

    /// <summary>Puts a prop on the stage with its stored colour, text and link, by default where its template stands.</summary>
    public Node Add(prop_name name, prop_record? place = null) => rms_obj_all[name.Template].Create(Node, prop =>
    {
        prop.Name = name.NodeName;
        place?.Place(prop);
    });

    /// <summary>Writes the props into a slot. Slot 0 is the autosave.</summary>
    public void save_rms(int slot)
    {
        foreach (var prop in Props)
            Settings.SetString(keys.rms_date(slot, prop_name.Of(prop.Node)), prop_record.Of(prop.Node).ToString());
        Settings.SetString(keys.rms_date_names(slot), prop_list.Of(Names));
        Settings.SetInt(keys.rms_date(slot), 1);
    }

    /// <summary>
    /// Creates the props of a slot, passing over names that cannot be read. A prop whose record is damaged stands where a new
    /// one would, as one without a record does, so that the next save keeps it.
    /// </summary>
    public void load_rms(int slot)
    {
        foreach (var name in prop_list.Parse(Settings.GetString(keys.rms_date_names(slot))))
        {
            if (name.Template >= 0 && name.Template < rms_obj_all.Count)
                Add(name, prop_record.Parse(Settings.GetString(keys.rms_date(slot, name), prop_record.missing)));
        }
    }

    protected override void Start()
    {
        if (Settings.GetInt(keys.rms_date(0)) == 1) load_rms(0);
    }

    protected override void Update()
    {
        if (camera_0.AutosaveDue) save_rms(0);
    }

    protected override void OnQuit()
    {
        if (!App.Current.IsLoading) save_rms(0);
    }
}
