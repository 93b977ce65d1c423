namespace Zivuveri.Engine;

/// <summary>How a box places its children: over one another, left to right, top to bottom, or in equal cells.</summary>
public enum Flow { Stack, Row, Column, Grid }
