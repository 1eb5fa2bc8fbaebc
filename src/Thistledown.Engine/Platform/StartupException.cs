namespace Thistledown.Engine.Platform;

/// <summary>The program cannot start. The message is one plain sentence, fit to be shown to the player as it stands.</summary>
public sealed class StartupException(string sentence, Exception? cause = null) : Exception(sentence, cause);
