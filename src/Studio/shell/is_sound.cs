namespace Zivuveri.Studio;

/// <summary>Plays its sound as it is created, unless sounds are off or another has only just begun.</summary>
public sealed class is_sound : Behaviour
{
    public required Sound Sound { get; init; }

    /// <summary>Plays the sound again, through a new node like its own.</summary>
    public void Chu_sheng() => Scene.Current.Root.Adopt(Fill(new Node(Node.Name), Sound));

    /// <summary>Makes a node one that plays a sound and then removes itself.</summary>
    public static Node Fill(Node node, Sound sound)
    {
        node.Add(new is_sound { Sound = sound });
        node.Add(new des_later { time = (float)sound.Samples.Length / Sound.SampleRate });
        return node;
    }

    protected override void Awake()
    {
        if (option.sound_off.Value != 0 || camera_0.is_chu_sheng) return;
        Services.Current.Audio.Play(Sound);
        camera_0.is_chu_sheng = true;
    }

    protected override void Start() => camera_0.is_chu_sheng = false;

    protected override void OnDestroy() => camera_0.is_chu_sheng = false;
}
