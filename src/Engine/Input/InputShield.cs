namespace Zivuveri.Engine;

/// <summary>
/// While its node is shown, only widgets hear of touches and keys: behaviours that look for themselves see none.
/// </summary>
public sealed class InputShield : Behaviour
{
    protected override void OnEnable() => App.Current.Input.Shields++;

    protected override void OnDisable() => App.Current.Input.Shields--;
}
