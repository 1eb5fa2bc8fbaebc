namespace Thistledown.Harness;

/// <summary>Saves in which a window opens by itself on arrival.</summary>
public static class NoticeSaves
{
    public static Save WithUnreadNews(this Save save) => save.With(draft => draft.Preferences.SetString("lnisxxxx", ""));

    /// <summary>Every third arrival asks for a rating until the player has answered.</summary>
    public static Save DueForRating(this Save save, int onArrival = 1) => save.With(draft =>
    {
        draft.Preferences.SetInt("has_rated", 0);
        draft.Preferences.SetInt("session_count", 3 - onArrival);
    });
}
