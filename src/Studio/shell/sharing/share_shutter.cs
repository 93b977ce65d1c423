namespace Zivuveri.Studio;

/// <summary>What both kinds of share overlay have.</summary>
public abstract class share_shutter : Behaviour
{
    /// <summary>Sounds the shutter.</summary>
    public void camera_sound_out() => sheng.camera_sound.Play();
}
