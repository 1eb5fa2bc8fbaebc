/*
 * Checks that the chosen sky, grass and weather are what the world really shows, by comparing what
 * is in use with the materials in the asset catalogue and the weather entities. Choose picks a
 * card on its tab and needs the decorating mode to be open. AssertLook waits a moment and then
 * compares all three parts, so a test calls it after each change that should show.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Items;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.Landscape;

public sealed class LandscapeTests
{
    private static readonly Save SnowyNight = Saves.AfterTutorial.Under("sky_night", "grass_frost", "weather_snow");

    [Fact]
    public void What_is_chosen_shows_at_once_stays_at_home_and_is_found_again()
    {
        // The three are owned but not yet chosen, so the game still opens with the everyday look.
        using var game = Playthrough.From(Saves.WellOff.Owning("sky_sunset", "grass_autumn", "weather_leaves"));
        AssertLook(game, "sky_day", "grass_meadow", "weather_clear");

        game.ClickAndPassTransition(HudControls.DecorateLandscape);
        Choose(game, HomeDecorationType.Sky, "sky_sunset");
        Choose(game, HomeDecorationType.Grass, "grass_autumn");
        Choose(game, HomeDecorationType.Weather, "weather_leaves");
        AssertLook(game, "sky_sunset", "grass_autumn", "weather_leaves");
        game.ClickAndPassTransition(DecorationControls.Done);

        game.TravelTo("Forest");
        Assert.NotEqual(MaterialAt(game, LandscapeAddresses.Sky("sky_sunset")), AirOf(game).Sky);
        // Leaving home has to release the landscape assets and not merely stop showing them.
        Assert.DoesNotContain(game.Engine.Assets.Held, handle => handle.Address.Contains("/Landscape/"));

        game.TravelTo("Home");
        // The check after the journey shows that the choice is applied again within one run, the
        // check after the restart that it was saved.
        AssertLook(game, "sky_sunset", "grass_autumn", "weather_leaves");
        game.Restart();
        AssertLook(game, "sky_sunset", "grass_autumn", "weather_leaves");
    }

    [Fact]
    public void A_saved_choice_that_no_longer_exists_gives_the_everyday_look()
    {
        // Only the sky and the weather are unknown here; the clover has to stay, so each part
        // falls back by itself.
        using var game = Playthrough.From(Saves.AfterTutorial.Under("sky_gone", "grass_clover", "weather_gone"));
        AssertLook(game, "sky_day", "grass_clover", "weather_clear");
    }

    [Fact]
    public void Night_and_snow_stay_outside_the_door_and_show_in_the_windows()
    {
        using var game = Playthrough.From(SnowyNight);
        var snowfall = game.World.GetEntityWithId("weather_snow")!.view.Value.Get<ParticleEmitter>()!;

        game.GoThroughDoor(HomeRegionType.LivingRoom);
        // The new SkyMaterial can match only by value, so indoors the sky has to be the default
        // one, with no snow in the air and no flake left in the emitter.
        Assert.Equal((new SkyMaterial(), 0f, 0), (AirOf(game).Sky, AirOf(game).Snow, snowfall.Particles.Length));

        var room = game.Engine.Graphics.Renderers.First(renderer => renderer.Owner.Name == "Interior");
        // The camera is in the room, but the open air is still known to the graphics, and a window
        // pane has to carry the colour of its zenith.
        Assert.Contains(room.Materials, pane => pane.Dye?.Dark == game.Engine.Graphics.OpenAir!.Sky.Zenith);

        game.GoThroughDoor(HomeRegionType.Outside);
        // The walk moves the camera, so the average place of the flakes below shows whether the
        // snowfall keeps up with it.
        game.Steer(Vector2.UnitY, seconds: 2);
        Assert.True(AirOf(game) is { Snow: > 0, Sky.Stars: > 0 });
        var middle = snowfall.Particles.ToArray().Average(flake => flake.Position.Z);
        Assert.InRange(middle - game.Camera.Transform.Position.Z, -3, 3);
    }

    [Fact]
    public void Of_two_weathers_asked_for_in_one_frame_the_first_wins()
    {
        using var game = Playthrough.From(SnowyNight);
        // Both requests exist before a frame runs. The rain, made first, has to win, and the
        // leaves must be used up too, or they would take over in a later frame.
        game.World.CreateEntity().AddChangeWeatherRequest("weather_rain");
        game.World.CreateEntity().AddChangeWeatherRequest("weather_leaves");

        AssertLook(game, "sky_night", "grass_frost", "weather_rain");
        Assert.Empty(game.World.GetGroup(GameMatcher.ChangeWeatherRequest).GetEntities());
    }

    private static void Choose(Playthrough game, HomeDecorationType kind, string id)
    {
        game.Click(DecorationControls.Tab(kind));
        game.Click(DecorationControls.Card(id));
    }

    private static Atmosphere AirOf(Playthrough game) => game.Engine.Graphics.AirFor(game.Camera)!;

    private static Material MaterialAt(Playthrough game, string address) => game.Engine.Assets.Catalog.Get<Material>(address);

    private static void AssertLook(Playthrough game, string sky, string grass, string weather)
    {
        game.Wait(0.2f);
        Assert.Same(MaterialAt(game, LandscapeAddresses.Sky(sky)), game.Engine.Graphics.Atmosphere!.Sky);

        var lawn = Assert.Single(game.World.GetGroup(GameMatcher.Grass).GetEntities()).view.Value.GetInChildren<MeshRenderer>();
        // Distinct reduces the lawn's chunks to one material only if they all wear the same.
        Assert.Equal([MaterialAt(game, LandscapeAddresses.Grass(grass))], lawn.Select(chunk => chunk.Materials[0]).Distinct());

        var weathers = game.World.GetGroup(GameMatcher.Weather).GetEntities();
        // The other weathers may stay in the world as entities, but only the one asked for may
        // have an active view.
        Assert.Same(game.World.GetEntityWithId(weather), Assert.Single(weathers, each => each.view.Value.IsActive));
    }
}
