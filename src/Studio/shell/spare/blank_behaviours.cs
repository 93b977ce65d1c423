namespace Zivuveri.Studio;

/// <summary>A blank behaviour to start an experiment from.</summary>
public sealed class NewBehaviourScript : Behaviour;

/// <summary>A blank behaviour for experiments on a joint.</summary>
public sealed class test_1_gj : Behaviour;

/// <summary>A blank behaviour for experiments on sharing.</summary>
public sealed class share_0 : Behaviour;
