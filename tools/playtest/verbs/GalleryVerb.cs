/*
 * Shoots the chosen pages, or all of them, into one folder, each in a sandbox of its own. A page
 * that throws is reported and the next still gets its turn; the verb fails at the end, naming
 * those that did.
 */
namespace RepsAndRunway.Playtest;

internal sealed class GalleryVerb : IVerb
{
    private static SortedDictionary<string, IGalleryPage> Pages => Catalogue.Of<IGalleryPage>("Page");

    public string Usage => $"DIR [PAGE...]: saves the pictures of all pages, or of some of {string.Join(", ", Pages.Keys)}";

    public void Run(CommandLine line)
    {
        string folder = line.Word("folder");
        var names = line.Rest() is { Count: > 0 } chosen ? chosen : [.. Pages.Keys];
        List<string> failed = [];
        foreach (string name in names)
        {
            // Thrown outside the try, so an unknown name ends the run at once, after the pages
            // before it are shot.
            var page = Pages.GetValueOrDefault(name) ?? throw new PlaytestException($"There is no page {name}. Usage: gallery {Usage}");
            using var sandbox = line.NewSandbox(Graphics.Captures);
            sandbox.ShotFolder = folder;
            try
            {
                page.Shoot(sandbox);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{name}: {PlaytestException.Describe(exception)}");
                failed.Add(name);
            }
        }

        if (failed.Count > 0)
            throw new PlaytestException($"These pages failed: {string.Join(", ", failed)}");
    }
}
