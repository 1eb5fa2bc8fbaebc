using Thistledown.Desktop.Windowing;
using Thistledown.Game.Core;

namespace Thistledown.Tour;

/// <summary>Plays shots in both languages and writes their pictures.</summary>
internal static class Photographer
{
    /// <summary>Time for windows to finish popping in.</summary>
    private const float SettleSeconds = 0.5f;

    private static readonly (int Width, int Height) UsualSize = (1280, 720);
    private static readonly string[] Languages = ["en", "ru"];

    /// <summary>Takes the named shots, or all, at any size given among the choices. Tells whether all came out.</summary>
    public static bool Take(string folder, string[] choices)
    {
        var all = AllShots();
        var names = choices.Where(choice => SizeIn(choice) is null).ToList();
        if (names.Find(name => !all.ContainsKey(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no shot '{unknown}'. There are: {string.Join(' ', all.Keys.Order())}");
            return false;
        }

        var (width, height) = choices.Select(SizeIn).LastOrDefault(size => size is not null) ?? UsualSize;
        using var window = GameWindow.Open(width, height);
        var failures = (names.Count > 0 ? names : [.. all.Keys.Order()])
            .Sum(name => Languages.Count(language => !TryTake(window, all[name], language, folder)));
        return failures == 0;
    }

    /// <summary>
    /// Writes the files that a shot starts from into a data folder, on today's clock and with the save key of the
    /// environment, so that the program itself can be played from there.
    /// </summary>
    public static bool WriteSave(string name, string folder)
    {
        if (!AllShots().TryGetValue(name, out var shot))
        {
            Console.Error.WriteLine($"There is no shot '{name}'.");
            return false;
        }

        var settings = AppSettings.Load(AppContext.BaseDirectory) with { DataFolder = Path.GetFullPath(folder) };
        var options = new PlaythroughOptions { Settings = settings, StartTime = DateTimeOffset.Now };
        Playthrough.Launch(shot.Save, options).Dispose();
        return true;
    }

    private static Dictionary<string, Shot> AllShots() => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
        .ToDictionary(shot => shot.Name);

    private static (int Width, int Height)? SizeIn(string text) =>
        text.Split('x') is [var x, var y] && ushort.TryParse(x, out var width) && ushort.TryParse(y, out var height)
            ? (width, height)
            : null;

    private static bool TryTake(GameWindow window, Shot shot, string language, string folder)
    {
        var path = Path.Combine(folder, $"{shot.Name}.{language}.png");
        var options = new PlaythroughOptions { Language = language, ScreenSize = window.Size, Settings = shot.Settings };
        try
        {
            using var game = shot.FromLaunch ? Playthrough.Launch(shot.Save, options) : Playthrough.From(shot.Save, options);
            shot.Play(game);
            if (!shot.FromLaunch) game.Wait(SettleSeconds);
            window.Capture(game.Engine, path);
        }
        catch (PlaythroughException fault)
        {
            Console.Error.WriteLine($"{path}: {fault.Message}");
            return false;
        }

        Console.WriteLine(path);
        return true;
    }
}
