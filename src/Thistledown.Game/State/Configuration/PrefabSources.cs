using Thistledown.Engine.Scenes;

namespace Thistledown.Game.State.Configuration;

/// <summary>Describes a pool: how many copies to make of each template of its sources.</summary>
public sealed record PoolPrefabSource(int InitialCount, IReadOnlyList<PrefabSource> Sources);

public sealed record PrefabSource(IReadOnlyList<PrefabItem> Items);

/// <summary>The template to copy for the entities whose view id is <paramref name="ItemId"/>.</summary>
public sealed record PrefabItem(string ItemId, ObjectTemplate PrefabObject);
