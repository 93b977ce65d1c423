namespace Zivuveri.Studio;

/// <summary>Steps to undo and redo, each a text, and their two buttons. A subclass says what a step does.</summary>
public abstract class history : Behaviour
{
    private readonly List<string> undoable = [];

    /// <summary>Each redo entry, with the undo entry that returns to the list once it is redone.</summary>
    private readonly Stack<(string Redo, string Undo)> re_do_list = [];

    /// <summary>The undo button.</summary>
    public required Button un_do_button { get; init; }

    /// <summary>The redo button.</summary>
    public required Button re_do_button { get; init; }

    /// <summary>Shows how many steps can be undone.</summary>
    public required Text udl_shu { get; init; }

    /// <summary>Shows how many steps can be redone.</summary>
    public required Text rdl_shu { get; init; }

    /// <summary>The most steps that are kept.</summary>
    public required int max { get; init; }

    /// <summary>The entries that can be undone, oldest first.</summary>
    public IReadOnlyList<string> un_do_list => undoable;

    /// <summary>Records an entry. Whatever had been undone can no longer be redone.</summary>
    public void add_un_do(string entry)
    {
        undoable.Add(entry);
        if (undoable.Count > max) undoable.RemoveAt(0);
        re_do_list.Clear();
        ShowCounts();
    }

    /// <summary>Takes the last edit back.</summary>
    public void un_do()
    {
        if (undoable is not [.., var entry]) return;
        sheng.click.Play();
        undoable.RemoveAt(undoable.Count - 1);
        re_do_list.Push((get_re_do_date(entry), entry));
        Apply(entry, undoing: true);
        ShowCounts();
    }

    /// <summary>Makes the last undone edit again.</summary>
    public void re_do()
    {
        if (!re_do_list.TryPop(out var step)) return;
        sheng.click.Play();
        undoable.Add(step.Undo);
        Apply(step.Redo, undoing: false);
        ShowCounts();
    }

    /// <summary>The entry that will redo an entry which is about to be undone.</summary>
    protected abstract string get_re_do_date(string entry);

    protected abstract void Apply(string entry, bool undoing);

    protected override void Awake()
    {
        un_do_button.Clicked += un_do;
        re_do_button.Clicked += re_do;
        ShowCounts();
    }

    private void ShowCounts()
    {
        udl_shu.Value = number_text.Of(undoable.Count);
        rdl_shu.Value = number_text.Of(re_do_list.Count);
    }
}
