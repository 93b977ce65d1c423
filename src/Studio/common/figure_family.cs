namespace Zivuveri.Studio;

/// <summary>The three builds of figure: man, woman and horse. Each comes plain, red, green and blue.</summary>
public enum figure_family { nan, nv, horse }
