namespace Zivuveri.Studio;

/// <summary>One channel of the palette: its up and down buttons, its label, and the ring that shows how full it is.</summary>
public sealed record tsp_channel(Button jia_an, Button jian_an, Text txt, Image quan)
{
    /// <summary>1 while the up button is held, −1 while the down button is, and otherwise 0.</summary>
    public int Direction => jia_an.IsHeld ? 1 : jian_an.IsHeld ? -1 : 0;

    /// <summary>Offers each button as long as the channel has room to go its way.</summary>
    public void set_an_niu(float value, bool live) =>
        (jia_an.Interactable, jian_an.Interactable) = (live && value < 1, live && value > 0);

    public void Show(float value)
    {
        if (quan.FillAmount != value || txt.Value.Length == 0) txt.Value = $"{MathF.Round(value * 255):0}/255";
        quan.FillAmount = value;
    }
}
