namespace Zivuveri.Engine;

/// <summary>
/// Named parameters that behaviours set, and the motions that follow from them. The behaviour says what state it is in;
/// the scene says what that looks like.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, int> parameters = [];
    private readonly List<Motion> motions = [];

    public float Speed { get; set; } = 1;

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    public void SetInt(string name, int value) => parameters[name] = value;

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>Adds a motion that eases to 1 while the condition holds and back to 0 while it does not.</summary>
    public Animator Blend(Func<Animator, bool> condition, Action<float> pose, float seconds = 0.2f)
    {
        motions.Add(new Motion(condition, pose, seconds));
        return this;
    }

    protected internal override void LateUpdate()
    {
        foreach (var motion in motions) motion.Advance(this);
    }

    private sealed class Motion(Func<Animator, bool> condition, Action<float> pose, float seconds)
    {
        private float? progress;

        public void Advance(Animator animator)
        {
            float target = condition(animator) ? 1 : 0, step = Time.Delta * animator.Speed / seconds;
            if (progress == target) return;
            progress = progress is { } from ? Math.Clamp(target, from - step, from + step) : target;
            pose(Ease.Smooth(progress.Value));
        }
    }
}
