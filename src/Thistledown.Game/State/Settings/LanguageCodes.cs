/*
 * Holds the language codes that settings store and compare against.
 */
namespace Thistledown.Game.State.Settings;

public static class LanguageCodes
{
    public const string English = "en-US";
    public const string Russian = "ru";
}
