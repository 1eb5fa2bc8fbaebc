/*
 * Checks that a scene object is linked to at most one entity at a time, and that the link ends
 * with the entity.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Tests.Entities;

public sealed class EntityLinkTests : PondTest
{
    [Fact]
    public void An_object_leads_to_one_entity_until_it_is_unlinked_or_the_entity_is_gone()
    {
        var view = new SceneObject("Frog");
        var (first, second) = (Swimmer(), Swimmer());
        view.Link(first);
        Assert.Throws<EntityException>(() => view.Link(second));
        Assert.Same(first, view.GetLinkedEntity<PondEntity>());

        view.Unlink();
        view.Link(second);
        second.Destroy();

        // The same object comes back as a new entity, and the old link must not lead to it.
        Assert.Same(second, Pond.CreateEntity());
        Assert.Null(view.GetLinkedEntity<PondEntity>());
    }
}
