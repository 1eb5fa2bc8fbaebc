namespace Thistledown.Engine.Ui;

/// <summary>Where a widget sits, along one axis, in the room its parent gives it.</summary>
public enum Align
{
    /// <summary>Takes all the room; a widget of fixed size is centred in it.</summary>
    Fill,
    Start,
    Center,
    End,
}

/// <summary>Where a widget sits in the room its parent gives it. The default fills that room.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor Fill = new(Align.Fill, Align.Fill);
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    public static readonly Anchor AlongTop = new(Align.Fill, Align.Start);
    public static readonly Anchor AlongMiddle = new(Align.Fill, Align.Center);
    public static readonly Anchor AlongBottom = new(Align.Fill, Align.End);
}

/// <summary>Room around or inside a widget, in canvas units. A negative margin hangs a widget over its parent's edge.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 TopLeft => new(Left, Top);
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>A direction of layout or scrolling. Its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis { Horizontal, Vertical }
