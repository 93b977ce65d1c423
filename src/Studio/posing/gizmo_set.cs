namespace Zivuveri.Studio;

/// <summary>The five sets of handles, in the order in which <see cref="rotate_set_all"/> holds them.</summary>
public enum gizmo_set { Free, OneAxis, TwoAxes, Light, Prop }
