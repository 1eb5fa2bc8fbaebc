using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Debugging.Utilities;

/// <summary>Scrolls a repeating picture. Its speeds are in pictures a second.</summary>
public sealed class RawImageAnimator(Image image) : Script
{
    public float HorizontalSpeed { get; set; }
    public float VerticalSpeed { get; set; }
    public bool IsRunning { get; set; } = true;

    protected override void OnUpdate()
    {
        if (IsRunning) image.UvOffset += new Vector2(HorizontalSpeed, VerticalSpeed) * Clock.DeltaTime;
    }
}
