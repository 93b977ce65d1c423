namespace Zivuveri.Studio;

/// <summary>Erases a hand slot as soon as it is created.</summary>
public sealed class shan_shou_date : Behaviour
{
    /// <summary>The slot to erase.</summary>
    public required int i_save_shu { get; init; }

    /// <summary>Erases the left hand.</summary>
    public void shan_1() => new hand_slot(i_save_shu).Erase(joint_numbers.l_shou);

    /// <summary>Erases the right hand.</summary>
    public void shan_2() => new hand_slot(i_save_shu).Erase(joint_numbers.r_shou);

    protected override void Awake()
    {
        shan_1();
        shan_2();
    }
}
