namespace Lorvane.Engine.Audio;

/// <summary>Serves a sound frame by frame, as left and right, out of blocks that it reads ahead.</summary>
internal sealed class FrameWindow(SoundReader reader)
{
    private const int BlockFrames = 1024;

    private readonly int channels = reader.Format.Channels;
    private readonly float[] block = new float[BlockFrames * reader.Format.Channels];
    private long start = -2 * BlockFrames;

    public Vector2 this[long frame]
    {
        get
        {
            if (frame < start || frame >= start + BlockFrames)
            {
                // A fast voice skips frames. Reading on regardless spares the decoder a seek.
                long following = start + BlockFrames;
                start = frame >= following && frame < following + BlockFrames ? following : frame;
                reader.Read(start, block);
            }

            int at = (int)(frame - start) * channels;
            return new Vector2(block[at], block[at + channels - 1]);
        }
    }
}
