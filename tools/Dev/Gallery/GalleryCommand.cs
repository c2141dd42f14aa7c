/*
 * Declares the arguments of the gallery command and hands their values to Gallery.Write, whose
 * result becomes the exit code. Create only builds the command; parsing and drawing happen when
 * the caller invokes it. A bad language or size is turned down during parsing, before any window
 * opens.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Sugarloft.Dev;

/// <summary>The command line of <c>./dev gallery</c>.</summary>
public static class GalleryCommand
{
    private const int LargestSide = 4096;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--lang") { Description = "The game's language.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong("ko", "en", "ja", "cn", "tw", "pt", "de", "es", "fr", "ru");
        var only = new Option<string>("--only") { Description = "Only screens with this in their name.", HelpName = "PATTERN" };
        // ParseSize reads the first token without a check, so it relies on the arity of exactly
        // one.
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => (810, 1440),
            CustomParser = ParseSize,
        };

        var command = new Command("gallery", "Write a picture of every screen.") { folder, language, only, size };
        // Without --only the pattern is empty, which matches every screen because Write puts a *
        // on both sides.
        command.SetAction(given => Gallery.Write(new GalleryOptions(
            given.GetRequiredValue(folder),
            given.GetRequiredValue(language),
            given.GetValue(only) ?? "",
            given.GetValue(size).Width,
            given.GetValue(size).Height)));
        return command;
    }

    private static (int, int) ParseSize(ArgumentResult result)
    {
        // A part that isn't a number becomes 0, which the range below refuses. "540x960" gives 540
        // and 960; "540", "0x960" and "1x2x3" all end in the error.
        var sides = Array.ConvertAll(result.Tokens[0].Value.Split('x'), side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides is [> 0 and <= LargestSide, > 0 and <= LargestSide])
        {
            return (sides[0], sides[1]);
        }

        result.AddError($"A size looks like 540x960, with sides up to {LargestSide}.");
        return default;
    }
}
