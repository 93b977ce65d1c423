namespace Zivuveri.Studio;

/// <summary>Keeps a prop or a figure at its offset from the joint or prop that it is linked to.</summary>
public abstract class lian_follower : Behaviour
{
    /// <summary>What it follows.</summary>
    public Node? lian_obj { get => field.Alive(); protected set; }

    /// <summary>Takes its present place as the offset to keep.</summary>
    public abstract void set_cha_zhi();

    /// <summary>Looks its stored link up again a frame from now, when all that is being created exists.</summary>
    public abstract void find_lian();
}
