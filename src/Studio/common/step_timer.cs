namespace Zivuveri.Studio;

/// <summary>The pace of a held plus or minus: a step at once, and then ever faster, each wait half the last.</summary>
/// <param name="add_jg">The first wait, in seconds.</param>
public sealed class step_timer(float add_jg)
{
    private const float Shortest = 0.01f;

    /// <summary>The seconds left until the next step, and the wait that will follow it.</summary>
    private float add_jg_time, add_jg_ti;

    public void Restart() => (add_jg_time, add_jg_ti) = (0, add_jg);

    /// <summary>Call it once a frame while the button is held. Returns whether it is time for a step.</summary>
    public bool Tick()
    {
        if (add_jg_time > 0)
        {
            add_jg_time -= Time.Delta;
            return false;
        }
        add_jg_time = add_jg_ti;
        if (add_jg_ti > Shortest) add_jg_ti /= 2;
        return true;
    }
}
