/*
 * Draws a moving test picture in place of a real camera's. At each Advance the feed paints one
 * model row of grey ramp and one of bars at opposite edges of the bitmap, then fills the rows
 * between by copying whichever model applies. IsUpsideDown swaps the two edges.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Capture;

/// <summary>A camera that needs no hardware: colour bars above a grey ramp that slides along.</summary>
public sealed record PatternCamera(
    string Name, bool IsFrontFacing, IReadOnlyList<CameraMode> Modes, float Rotation = 0, bool IsUpsideDown = false)
    : CameraDevice(Name, IsFrontFacing, Modes)
{
    private static readonly Color[] Bars = Array.ConvertAll(
        ["#f2efe6", "#f4c542", "#3fc1c9", "#4caf6d", "#c65fc0", "#e2504c", "#3f63d8"], Color.Parse);

    public override CameraFeed Open(CameraMode mode) => new Feed(this, mode);

    private sealed class Feed : CameraFeed
    {
        private readonly CameraMode mode;

        public Feed(PatternCamera camera, CameraMode mode) =>
            (Name, Rotation, IsUpsideDown, this.mode) = (camera.Name, camera.Rotation, camera.IsUpsideDown, mode);

        protected override void Advance()
        {
            (int width, int height, _) = mode;
            Bitmap picture = NextPicture(width, height);
            (int rampRow, int barRow) = IsUpsideDown ? (height - 1, 0) : (0, height - 1);
            for (int x = 0; x < width; x++)
            {
                // The ramp wraps every 4 seconds: at x 320 of 640 and 3 seconds, 0.5 + 0.75 leaves
                // 0.25.
                float grey = (float)((((double)x / width) + (Time.Unscaled / 4)) % 1);
                picture.SetPixel(x, rampRow, new Color(grey, grey, grey));
                // Multiplying first keeps the index within the bars: x 639 of 640 gives 6, the
                // last of seven.
                picture.SetPixel(x, barRow, Bars[x * Bars.Length / width]);
            }

            for (int y = 1; y < height - 1; y++)
            {
                // The ramp fills about a quarter of the height: with 480 rows and the ramp at row
                // 0, rows 1 to 119 copy it and the rest copy the bars.
                int model = Math.Abs(y - rampRow) < height / 4 ? rampRow : barRow;
                picture.Row(0, model, width).CopyTo(picture.Row(0, y, width));
            }
        }
    }
}
