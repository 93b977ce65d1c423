namespace Zivuveri.Studio;

/// <summary>A choice of axes. The pieces of a handle that make the choice are named after these.</summary>
[Flags]
public enum axes { none, x, y, xy, z, xz, yz, xyz }
