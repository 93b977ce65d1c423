namespace Zivuveri.Content;

/// <summary>How the thumb and the four fingers, from the index on, are held.</summary>
internal sealed record HandPose(Turn Thumb, float ThumbTip, (float Spread, float First, float Middle, float Last)[] Fingers)
{
    /// <summary>The turn of each finger joint of the left hand, by joint number.</summary>
    public Dictionary<int, Turn> Turns
    {
        get
        {
            Dictionary<int, Turn> turns = new() { [7] = Thumb, [8] = new(ThumbTip) };
            for (int finger = 0; finger < Fingers.Length; finger++)
            {
                var (spread, first, middle, last) = Fingers[finger];
                int joint = 9 + 3 * finger;
                turns[joint] = new(first, spread);
                turns[joint + 1] = new(middle);
                turns[joint + 2] = new(last);
            }
            return turns;
        }
    }
}
