namespace Zivuveri.Studio;

/// <summary>What a dialog does with a slot.</summary>
public enum save_or_load { save, load }
