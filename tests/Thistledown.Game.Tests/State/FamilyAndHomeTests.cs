/*
 * Checks how newcomers to the family get their ids, and how clothes and decorations end up in the
 * saved player document. The tests fire signals or call the player state directly, then read the
 * result back from the save. The id tests go through Create and SavedIds; the others match pieces
 * of the saved JSON, so they depend on the order of its keys as well as on the values.
 */
namespace Thistledown.Game.Tests.State;

public sealed class FamilyAndHomeTests : RulesTest
{
    private const FamilyMemberType Mate = FamilyMemberType.Mate;
    private const FamilyMemberType Child = FamilyMemberType.Child;

    /// <summary>
    /// A child's number is the count of members present when it arrives, so Child, Mate, Child
    /// gives Child0, Mate, Child2. A second Mate or a third Child is refused with one error.
    /// </summary>
    [Theory]
    [InlineData(new[] { Mate, Child, Child }, "Mate Child1 Child2", 0)]
    [InlineData(new[] { Child, Mate, Child, Child }, "Child0 Mate Child2", 1)]
    [InlineData(new[] { Child, Child, Mate }, "Child0 Child1 Mate", 0)]
    [InlineData(new[] { Mate, Mate }, "Mate", 1)]
    public void Newcomers_are_numbered_by_those_who_came_before(FamilyMemberType[] newcomers, string ids, int refused)
    {
        foreach (var type in newcomers)
            Create(type);

        Assert.Equal(ids, SavedIds());
        Assert.Equal(refused, Rules.TakeErrors().Count);
        // The save already holds the newcomers, but their spawn signals wait for the next frame,
        // and a refused one gets none.
        Assert.Empty(Rules.Fired<SpawnFamilyMemberSignal>());
        Rules.NextFrame();
        Assert.Equal(ids.Split(' '), Rules.Fired<SpawnFamilyMemberSignal>().Select(spawn => spawn.Id));
    }

    /// <summary>
    /// One stored member makes the next number 1. Where Child1 is the stored id, that number is
    /// taken and the newcomer becomes Child2.
    /// </summary>
    [Theory]
    [InlineData("Child0", "Child0 Child1")]
    [InlineData("Child1", "Child1 Child2")] // the first child of an earlier version of the game
    [InlineData("Child2", "Child2 Child1")]
    public void A_stored_child_keeps_its_id_counts_as_one_of_the_two_and_lends_its_number_to_nobody(string id, string ids)
    {
        Rules.WriteSave("PlayerState", FirstStart.PlayerStateWith("\"Family\":[]", $$""" "Family":[{"Id":"{{id}}"}]"""));

        Create(Child);
        Assert.Empty(Rules.TakeErrors());
        Create(Child);

        Assert.Equal(ids, SavedIds());
        Assert.Contains("no place for another Child", Assert.Single(Rules.TakeErrors()));
    }

    [Fact]
    public void Each_character_wears_its_own_things()
    {
        var putOnCap = new PlayerHatChangedSignal { CharId = "Mate", ItemId = "cap" };
        Create(Mate);

        Rules.Fire(new PlayerSkinChangedSignal { CharId = "player", SkinId = "ginger" });
        Rules.Fire(new PlayerClothingChangedSignal { CharId = "player", ItemId = "scarf" });
        Rules.Fire(putOnCap);
        Rules.Fire(new PlayerFaceChangedSignal { CharId = "Mate", ItemId = "glasses" });

        var json = Rules.SavedJson("PlayerState");
        // The key Bank comes right after the player's own Decor, which ties this match to the
        // player and not to the Mate.
        Assert.Contains("""{"Skin":"ginger","Clothing":"scarf","Hat":"no_hat","Face":"no_face"},"Bank""", json);
        Assert.Contains("""{"Id":"Mate","Name":"Burr","Decor":{"Skin":"skin_default","Clothing":"no_clothes",""", json);
        Assert.Contains("""Hat":"cap","Face":"glasses"},"Happiness":100}""", json);
        // Putting on what is already worn must not write the document again.
        Assert.False(Rules.Writes("PlayerState", () => Rules.Fire(putOnCap)));
    }

    [Fact]
    public void A_decoration_is_placed_once_moved_and_put_away()
    {
        var player = Rules.PlayerState;
        player.SaveOutsideItem("hay", Vector3.One, 10);
        player.SaveOutsideItem("well", Vector3.One, 10);
        // The second hay shares its id with the first, so it replaces position and rotation
        // instead of adding an object.
        player.SaveOutsideItem("hay", Vector3.UnitX, 45);
        player.RemoveOutsideItem("well");
        player.SaveRoomItem("LivingRoom", "sofa", Vector3.One, 10);
        player.SaveRoomItem("LivingRoom", "rug", Vector3.UnitZ, 90);
        player.RemoveRoomItem("LivingRoom", "sofa");
        // The hay stands outside, so removing it from the room changes nothing and logs nothing.
        // The one error expected below comes from the unknown Attic.
        player.RemoveRoomItem("LivingRoom", "hay");
        player.SaveRoomItem("Attic", "lamp", Vector3.One, 0);
        player.SetSky("dusk");
        player.SetGrass("moss");
        player.SetWeather("rain");
        player.SaveData();

        var json = Rules.SavedJson("PlayerState");
        Assert.Contains("""{"Sky":"dusk","Grass":"moss","Weather":"rain"}""", json);
        Assert.Contains("""OutsideDecor":{"Objects":[{"Id":"hay","Pos":{"x":1.0,"y":0.0,"z":0.0},"Rot":45.0}]""", json);
        // The leading 15 is the end of the living room's MaxObjects, which tells this list from
        // the outside one.
        Assert.Contains("""15,"Objects":[{"Id":"rug","Pos":{"x":0.0,"y":0.0,"z":1.0},"Rot":90.0}]""", json);
        Assert.Contains("[Attic] not found", Assert.Single(Rules.TakeErrors()));
    }

    private void Create(FamilyMemberType type) =>
        Rules.Fire(new FamilyMemberCreatedSignal { FamilyMemberType = type, Name = "Burr" });

    private string SavedIds()
    {
        var saved = Rules.SavedPlayer;
        return string.Join(' ', Enumerable.Range(0, saved.FamilyCount).Select(index => saved.GetFamily(index).Id));
    }
}
