/*
 * Builds a column of labels when created, then refreshes the timed ones at intervals of
 * updateFrequency. AddTitle and AddTime both get their label from AddLine, which stacks it below
 * the existing ones, so the order of calls in OnCreate is the order on screen. AddTime also pairs
 * its label with a PerformanceMetric in the metrics list, and OnLateFrame walks that list.
 */
namespace Virida.Game;

/// <summary>Lists how long each phase of a frame takes, in lines under its object's first child.</summary>
public sealed partial class PerformanceMetrics : Component
{
    private const int PreparedTexts = 9000;
    private const float LineWidth = 400f;
    private const float LineHeight = 25f;

    public float updateFrequency = 0.3f;

    /// <summary>Makes the label of one line.</summary>
    public Func<Label> textPrefab = () => new Label { Size = 20f, Color = Color.White, Alignment = Alignment.Left };

    /// <summary>
    /// Holds the timed lines only; titles and the blank line are never rewritten.
    /// </summary>
    private readonly List<(PerformanceMetric Metric, Label Line)> metrics = [];
    private float nextUpdate;

    protected override void OnCreate()
    {
        Owner.Find<Canvas>()?.Enabled = true;
        AddTitle("CPU Statistics:");
        AddTime("CPU Total Frame: ", FramePhase.Simulation, FramePhase.Render);
        AddTime("CPU Main Thread: ", FramePhase.Simulation);
        AddTime("CPU Render Thread: ", FramePhase.Render);
        FramePhase[] phases = [FramePhase.Physics, FramePhase.Frame, FramePhase.LateFrame, FramePhase.FixedStep];
        foreach (var phase in phases)
            AddTime($"{phase}: ", phase);
        // An untitled line, kept as a gap between the two sections.
        AddLine();
        AddTitle("Rendering Statistics:");
        AddTime("GPU: ", FramePhase.Gpu);
    }

    protected override void OnStart() => nextUpdate = Time.Now;

    protected override void OnLateFrame()
    {
        if (Time.Now <= nextUpdate)
            return;
        nextUpdate += updateFrequency;
        foreach (var (metric, line) in metrics)
            line.Text = metric.Read();
    }

    private Label AddLine()
    {
        // The owner must already have a first child. The count is taken before the new line joins,
        // so with three children present the next one sits at 3 * 25 = 75.
        var lines = Owner.Child(0);
        var place = At.TopLeft(0f, lines.Transform.Children.Length * LineHeight, LineWidth, LineHeight);
        return lines.Place("Line", place).Add(textPrefab());
    }

    private void AddTitle(string title)
    {
        var line = AddLine();
        (line.Text, line.Style) = (title, FontStyles.Bold | FontStyles.Underline);
    }

    private void AddTime(string prefix, params FramePhase[] phases)
    {
        var metric = new PerformanceMetric(
            Nanoseconds, PerformanceMetric.NumericType.FloatType, prefix, " ms", PreparedTexts);
        metrics.Add((metric, AddLine()));

        long Nanoseconds()
        {
            // The local function keeps this call's phases, so each metric sums its own set: the
            // total frame line adds Simulation and Render at every reading.
            var total = TimeSpan.Zero;
            foreach (var phase in phases)
                total += Host.Current.Timings[phase];
            return (long)total.TotalNanoseconds;
        }
    }
}
