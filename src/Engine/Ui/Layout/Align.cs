namespace Zivuveri.Engine;

/// <summary>Where a box sits in the room that it is given. The start is the left, or the top.</summary>
public enum Align { Stretch, Start, Center, End }
