using System.Text.Json;

namespace Thistledown.Tour.Measuring;

/// <summary>What the benchmark found; each figure is the worst of the places it played.</summary>
internal sealed record Figures(
    double FrameToReference,
    double UpdateMedianMs,
    double UpdateP99Ms,
    double AllocatedBytesPerFrame,
    double StartSeconds,
    double LoadSeconds,
    double PeakMemoryMb,
    double MemoryGrowthMb)
{
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}

/// <summary>The frames of one place.</summary>
internal sealed record PlaceFigures(
    int Frames, double FrameMs, double ReferenceMs, double UpdateMedianMs, double UpdateP99Ms, double AllocatedBytes);

/// <summary>
/// The frames of one place, drawn the plain way and with the renderer's trial, a frame of each in every pair. Each ratio is to
/// the reference frame that followed; the last is the median, over the pairs, of the trial frame's ratio to the plain one's.
/// </summary>
internal sealed record TrialFigures(
    int Frames, double PlainToReference, double TrialToReference, double PlainMs, double TrialMs, double TrialToPlain);
