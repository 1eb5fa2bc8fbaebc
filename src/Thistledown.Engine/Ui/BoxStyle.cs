using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>The look of a rounded box. A radius of half the height or more makes a pill or a circle.</summary>
public readonly record struct BoxStyle(Color Fill, float Radius)
{
    public Color Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>A band of another colour inside the border: along the bottom it makes a lip, along the top a hollow.</summary>
    public Color Lip { get; init; }

    /// <summary>The band's depth: positive for the bottom, negative for the top.</summary>
    public float LipDepth { get; init; }

    /// <summary>How strongly light falls on the upper part, 0 to 1.</summary>
    public float Sheen { get; init; }

    public Color Shadow { get; init; }

    /// <summary>How far the shadow spreads; it falls by as much.</summary>
    public float ShadowBlur { get; init; }
}
