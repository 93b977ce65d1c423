namespace Zivuveri.Content;

/// <summary>How finely a figure is cut: for the stage, or with a quarter of the triangles for a thumbnail.</summary>
public enum Detail { Fine, Coarse }
