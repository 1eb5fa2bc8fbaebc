/*
 * Shows the chest window by filming a stage and stacking the picture with rays, a title, a prompt
 * and a flash. BuildView gives the context its two burst tweens, while Direct moves the stage as
 * the context's flags change. Cast chooses the puppet and light for the rarity; the drop, rattle
 * and burst callbacks then act on that shared _puppet.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Ui;
using Thistledown.Game.Services.Audio;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.OpenChest;

public sealed class OpenChestContextHolder(ChestStage stage) : InjectableContextHolder<OpenChestContext>(UiLayer.ChestOpening)
{
    private const float DropSeconds = 0.7f;
    private const float RattleSeconds = 0.6f;
    private const float BurstSeconds = 0.5f;
    private const float FlashSeconds = 0.45f;
    private const float CameraShake = 0.16f;

    [Inject] private readonly AudioController _audio = null!;
    /// <summary>
    /// Read afresh at each tween step, so the same tweens serve whichever chest Cast last put on
    /// stage.
    /// </summary>
    private ChestPuppet _puppet = stage.Common;
    private Color _light;
    /// <summary>
    /// Shakes since the last burst; each one makes the next rattle stronger.
    /// </summary>
    private int _shakes;

    protected override Widget BuildView(OpenChestContext chest)
    {
        var rays = Rays(1500, () => _light);
        var flash = Veil(UiColors.Cream).With(veil => veil.Opacity = 0);
        // A tween rewound to 0 leaves the veil clear; just past 0 it jumps to nearly 0.8 and then
        // fades out by t = 1.
        chest.FadeAnim = new(Tweens, FlashSeconds, t => flash.Opacity = t > 0 ? 0.8f * (1 - t) : 0);
        chest.ScaleAnim = new(Tweens, BurstSeconds, t =>
        {
            _puppet.Burst(t);
            rays.Scale = 0.7f + 0.8f * Ease.OutBack.At(t);
        }, Ease.Linear);

        var title = chest.IsEpic.With(chest.IsLegendary, (epic, legendary) =>
            epic ? "EpicChest" : legendary ? "LegendaryChest" : "CommonChest");
        return Celebration(chest, () => _light, Stack(
            rays,
            new Viewport(stage.Camera.Get<Camera>()!.Target!).With(picture => Direct(picture, chest)),
            Banner(Text.Key(title)),
            Prompt("ChestPrompt").HiddenWhen(chest.OpenedChestEnabled),
            flash,
            SkipAnywhere(chest.SkipAnimCommand).Named(ChestControls.Skip)));
    }

    /// <summary>Makes the stage follow the window for as long as the view lives.</summary>
    private void Direct(Widget view, OpenChestContext chest)
    {
        var drop = new TweenAnimation(Tweens, DropSeconds, t => _puppet.Drop(t), Ease.Linear);
        var rattle = new TweenAnimation(Tweens, RattleSeconds, Rattle, Ease.Linear);
        Cast(view, chest, stage.Common, chest.IsCommon, UiColors.Blue);
        Cast(view, chest, stage.Epic, chest.IsEpic, UiColors.Thistle.Lighter(0.2f));
        Cast(view, chest, stage.Legendary, chest.IsLegendary, UiColors.Gold);
        // The context raises ClosedChestEnabled before CameraEnabled, so Cast has its chance to
        // choose the puppet before the drop begins.
        view.Plays(drop, chest.CameraEnabled).Follow(chest.CameraEnabled, filming => stage.Root.SetActive(filming));
        view.Follow(chest.ShakeCamera, shaking =>
        {
            // The flag also falls between shakes, and only its rise counts.
            if (!shaking) return;
            _shakes++;
            rattle.Restart();
            _audio.PlaySound(SoundIds.ChestRattleId);
        });
        view.Follow(chest.OpenedChestEnabled, open =>
        {
            if (!open) return;
            // A click may burst it in the middle of its fall or of a shake.
            _shakes = 0;
            drop.Stop();
            rattle.Stop();
            _audio.StopSound(SoundIds.ChestRattleId);
            _audio.PlaySound(SoundIds.ChestBurstId);
        });
    }

    /// <summary>
    /// Going off stage hides the puppet but leaves _puppet and _light as they are until another
    /// chest is chosen.
    /// </summary>
    private void Cast(Widget view, OpenChestContext chest, ChestPuppet puppet, IBindable<bool> isChosen, Color light)
    {
        view.Follow(chest.OpenedChestEnabled, open => puppet.Treasure.SetActive(open));
        view.Follow(isChosen.And(chest.ClosedChestEnabled), onStage =>
        {
            puppet.Root.SetActive(onStage);
            if (onStage) (_puppet, _light) = (puppet, light);
        });
    }

    private void Rattle(float t)
    {
        // The count is raised before the tween restarts, so three shakes have strengths 0.7, 1.0
        // and 1.3.
        var strength = 0.4f + 0.3f * _shakes;
        _puppet.Rattle(t, strength);
        var tremor = new Vector3(MathF.Sin(t * 47), MathF.Sin(t * 37), 0);
        // The sines are 0 at t = 0 and the last factor is 0 at t = 1, so a rattle that runs to its
        // end leaves the camera back at its parent's origin.
        stage.Camera.Transform.LocalPosition = tremor * CameraShake * strength * (1 - t);
    }
}
