namespace Zivuveri.Studio;

/// <summary>A stored link, "target*kind": a joint's or a prop's name, and where to find it. No link is the empty text.</summary>
public readonly record struct lian_date(string Target, string Kind)
{
    /// <summary>The figure whose joint is meant, or null for a prop.</summary>
    public figure_slot? Figure => SlotOf(Kind);

    /// <summary>The link to a joint or to the root of a prop.</summary>
    public static lian_date To(Node target) =>
        new(target.Name, target.FindAbove<all_guanjie_date>()?.Slot is { Index: > 0 } slot ? slot.lian_date : target.Tag);

    public static lian_date? Parse(string text) => text.Split('*') is [var target, var kind, ..] ? new(target, kind) : null;

    public override string ToString() => $"{Target}*{Kind}";

    /// <summary>The figure that a kind of link leads to, if any.</summary>
    public static figure_slot? SlotOf(string kind) =>
        joint_kind.Includes(kind) ? figure_slot.All[0] : figure_slot.All.Skip(1).FirstOrDefault(slot => slot.lian_date == kind);
}
