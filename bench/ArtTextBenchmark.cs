/*
 * Measures one art title in two ways. MeasureRendering times a richly styled render against plain
 * blits of the same canvas, then compares what long and short markup allocate. MeasureSteadyFrames
 * puts the title on a canvas, steps the host and looks at what later frames still draw and
 * allocate, first bare and then with shines. Run sets up the host and the shell's content before
 * both, and the figures go to the report, which counts a miss for each limit that is broken.
 */
using System.Numerics;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;
using Lorvane.Shell;
using Lorvane.Shell.UI;
using Lorvane.TestSupport;
using Ostrel.Common.UI;
using static Ostrel.Common.UI.TextToRenderTexture;

namespace Lorvane.Bench;

/// <summary>What an art text costs to draw, and that it and a shine cost nothing more once they stand.</summary>
internal sealed class ArtTextBenchmark : IBenchmark
{
    private const string Title = "The Grand Adventure!";
    private const int Rounds = 3;

    public string Name => "arttext";

    public void Run(Report report)
    {
        using var bench = new BenchHost();
        ShellContent.Register();
        MeasureRendering(report);
        MeasureSteadyFrames(report, bench);
    }

    private static void MeasureRendering(Report report)
    {
        Parameter look = Parameter.Default
            .SetGradient(Gradient.Between(Color.White, Color.Red), -90, perChar: false)
            .SetOutline(3, FxColor.Color(Color.Black), fill_text: true)
            .SetShadow(new Vector2(2, -3), 2, 4, FxColor.Color(Color.Black), 0.8f)
            .SetGlow(4, 4, FxColor.Color(Color.Red), 1, 0.8f);
        // The copy has the source's size, so a blit covers as many pixels as the render's own
        // canvas has.
        RenderTexture source = Render(Title, look), copy = RenderTexturePool.Rent(source.Width, source.Height);

        // In turns, so that other work on the machine weighs on the many small passes and the large blits alike.
        double[] seconds = Measure.SecondsInTurns(Rounds, RenderTitle, BlitTwenty);
        (double render, double blit) = (seconds[0], seconds[1] / 20);
        report.Note("a title of 20 characters with outline, shadow and glow", render * 1e3, "ms");
        // BlitTwenty makes 10 trips of two blits, hence the division by 20: the limit lets one
        // render take as long as 150 single blits.
        report.AtMost("the same in plain blits of its canvas", render / blit, 150);
        RenderTexturePool.Return(source);
        RenderTexturePool.Return(copy);

        string line = "<size=+1><color=#f80>Art</color> <rot=5>text</rot></size><space=0.5em>";
        string page = string.Join('\n', Enumerable.Repeat(line, 25));
        // The two texts differ only in their number of lines, so the difference is what 24 more
        // lines allocate.
        report.AtMost("allocated by 25 lines of markup beyond one", BytesOf(page) - BytesOf(line), 0, "bytes");

        static double BytesOf(string text) =>
            Measure.Bytes(() => RenderTexturePool.Return(Render(text, Parameter.Default)), 50);

        void RenderTitle()
        {
            RenderTexturePool.Return(Render(Title, look));
            // Finish blocks until the GPU has carried out the commands; without it the clock would
            // stop when they are merely queued.
            Gpu.Gl.Finish();
        }

        // To and fro, as the passes go: each blit needs the result of the one before.
        void BlitTwenty()
        {
            for (int i = 0; i < 10; i++)
            {
                Drawing.Blit(source, copy);
                Drawing.Blit(copy, source);
            }

            Gpu.Gl.Finish();
        }
    }

    private static void MeasureSteadyFrames(Report report, BenchHost bench)
    {
        OstrelArtText title = Ui.Canvas().Add<OstrelArtText>(new Rect(0, 0, 500, 100));
        (title.font, title.text) = (TextDefaults.SystemFont, Title);
        bench.Step();
        // The step before this has already drawn the text. The next may add a single draw, the one
        // that shows the finished texture, which the 1 subtracted below allows for.
        long draws = GpuStats.DrawCalls;
        bench.Step();
        report.AtMost("draws for an unchanged art text beyond showing it", GpuStats.DrawCalls - draws - 1, 0, "");

        title.With<UIEffectShine>().m_EffectShines =
        [
            .. Enum.GetValues<UIEffectShine.eShineType>().Select(kind => new UIEffectShine.ShineData
            {
                m_ShineType = kind, m_Texture = Texture.White, m_AutoPlay = true, m_Delay = 0, m_Interval = 0,
            }),
        ];
        // Measure.Bytes steps frames for 0.7 s before it counts, so what the shines allocate while
        // they start is left out.
        report.AtMost("allocated by a frame with a light of each kind", Measure.Bytes(bench.Step), 0, "bytes");
    }

    private static RenderTexture Render(string text, Parameter look) =>
        RenderText(TextDefaults.SystemFont, text, 48, FontStyle.Bold, look, eRenderTextureAllocType.Temporary)!;
}
