/*
 * Shoots the inviting of a first child, from the family tab to the typed name, and a portrait of
 * the whole family. The portrait places each member by hand around the player and then sets the
 * camera.
 */
using Thistledown.Assets.Places.Home;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Content.FamilyAi;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Player;
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Tour.Shots;

internal sealed class FamilyShots : IShotList
{
    /// <summary>
    /// Only the mate stays in the family, so the first child is still there to be invited.
    /// </summary>
    private static readonly Save ReadyForAChild = Saves.WithFamily.WithPlayer(player =>
    {
        player.Stats.SetLevel(5);
        player.Family.RemoveAll(member => member.Id != FamilyIds.Mate);
    });

    private static readonly Save InTheirBest = Saves.WithFamily.Decorated().Wearing("Hat1")
        .Wearing("hat_daisies", "skin_blossom", FamilyIds.Mate)
        .Wearing("hat_propeller", "skin_ginger", FamilyIds.Child(1))
        .Wearing("hat_toadstool", "skin_bumblebee", FamilyIds.Child(2));

    /// <summary>
    /// East is added to the player's X and North to Z; Yaw is in degrees. The mate, at -3.4 and
    /// 0.2, stands to the side and almost level with the player.
    /// </summary>
    private static readonly (string Id, float East, float North, float Yaw)[] Places =
        [(FamilyIds.Mate, -3.4f, 0.2f, 156f), (FamilyIds.Child(1), 2.5f, -1.8f, 206f), (FamilyIds.Child(2), -1.6f, -2.4f, 164f)];

    public IEnumerable<Shot> Shots =>
    [
        new("family-tab", ReadyForAChild, OpenTab),
        new("name-member", ReadyForAChild, game =>
        {
            OpenTab(game);
            game.Click("FamilyChild1Invite");
            game.Click("MemberName");
            game.Type("Pip");
        }),
        new("family", InTheirBest, LineUp),
    ];

    // Left to themselves they would stroll all over the yard.
    private static void LineUp(Playthrough game)
    {
        // The walk comes first because the members are placed relative to where the player ends
        // up.
        game.WalkTo(HomeLayout.YardCentre - Vector3.UnitZ * 6);
        game.Face(game.Position - Vector3.UnitZ);
        foreach (var (id, east, north, yaw) in Places)
        {
            // Each id in Places must exist in the save, or the next line fails on null.
            var member = game.World.GetEntityWithId(id)!;
            member.ParkAt(game.Position + new Vector3(east, 0f, north));
            member.transform.Value.Rotation = Quaternion.Euler(0f, yaw, 0f);
            // The rotation component gets the same value as the transform, so the two agree.
            member.ReplaceRotation(member.transform.Value.Rotation);
        }

        game.SitForPortrait(eye: new(0f, 3.2f, 12f), aimHeight: 2.9f, fieldOfView: 44f);
    }

    private static void OpenTab(Playthrough game)
    {
        game.Click(HudControls.PlayerWindow);
        game.Click("FamilyTab");
    }
}
