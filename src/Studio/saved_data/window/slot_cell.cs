namespace Zivuveri.Studio;

/// <summary>One cell of a <see cref="slot_grid"/>. Its node is named by the number of the slot that it shows.</summary>
public sealed class slot_cell : Component
{
    /// <summary>Makes the cell look as its properties say.</summary>
    public required Action<slot_cell> Paint { get; init; }

    public int Slot { get; private set; }
    public Texture? Picture { get; private set; }

    /// <summary>Whether the slot holds anything; null until that is known.</summary>
    public bool? Used { get; private set; }

    /// <summary>What the cell says besides its number.</summary>
    public string Caption { get; private set; } = "";

    public bool Chosen
    {
        get;
        set
        {
            field = value;
            Paint(this);
        }
    }

    /// <summary>What fills the cell, on its first child.</summary>
    public T Thumbnail<T>() where T : class => Node.Children[0].Get<T>();

    public void Show(Texture? picture, bool? used, string caption = "")
    {
        (Picture, Used, Caption) = (picture, used, caption);
        Paint(this);
    }

    /// <summary>Gives the cell to another slot. Hiding and showing it has its thumbnail made anew.</summary>
    public void Become(int slot)
    {
        Node.Active = false;
        (Slot, Node.Name) = (slot, number_text.Of(slot));
        Show(null, null);
        Node.Active = true;
    }
}
