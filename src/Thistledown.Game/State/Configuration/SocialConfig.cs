namespace Thistledown.Game.State.Configuration;

/// <summary>The ids of the game's community pages.</summary>
public sealed record SocialConfig(string YoutubeId, string TwitterId, string InstagramId, string FacebookId, string VkId);
