using Veltrin.Engine.Sdl.Rendering;

namespace Marrowick.Tools.Shots;

/// <summary>Takes each shot in a new game, and reports what a player should never see in it.</summary>
internal sealed class ShotTaker(FrameRenderer renderer, SessionOptions options, LanguageCode language)
{
    /// <summary>Writes the picture, faults or not, as long as the state could be reached.</summary>
    public List<string> Take(Shot shot, string path)
    {
        File.Delete(path);
        var wanted = shot.Setup(options with { Prepare = null });
        using var game = new GameSession(wanted with { Prepare = options.Prepare + wanted.Prepare });
        try
        {
            Arrange(game, shot);
            renderer.SavePng(path);
            return [.. game.Errors.Distinct(), .. LanguageFault(), .. LabelFaults(), .. MissingPictures()];
        }
        catch (Exception e)
        {
            return [.. game.Errors.Distinct(), e is DriverException or TimeoutException ? e.Message : e.ToString()];
        }
    }

    private static void Arrange(GameSession game, Shot shot)
    {
        if (shot.WaitsForBoot)
            game.Start();
        else
            game.Launch();

        shot.Arrange(game);
        game.Run(shot.SettleSeconds);
    }

    // A language that does not ship is not offered, and the game quietly starts in another.
    private IEnumerable<string> LanguageFault()
    {
        if (Lang.CurrLanguage != language)
            yield return $"the game speaks {Lang.CurrLanguage}, as {language} has no texts";
    }

    private static IEnumerable<string> MissingPictures() =>
        Stage.FindAll<Image>()
            .Where(image => image.Sprite is { IsAvailable: false })
            .Select(image => $"{image.Node.Path} has no picture at \"{image.Sprite}\"");

    private static IEnumerable<string> LabelFaults()
    {
        foreach (var label in Stage.FindAll<Label>().Where(label => label.Enabled))
        {
            if (label.Text.Contains(Lang.MissingMark))
                yield return $"{label.Node.Path} shows a missing text: \"{label.PlainText}\"";
            else if (label.Overflows)
                yield return $"{label.Node.Path} overflows: \"{label.PlainText}\"";

            if (label.MissingCharacters is { Length: > 0 } missing)
                yield return $"{label.Node.Path} has no font for \"{missing}\" in \"{label.PlainText}\"";
        }
    }
}
