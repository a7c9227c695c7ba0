/*
 * Finds the methods marked with GalleryAttribute, plays the shots that match a filter and gathers
 * their pictures into contact sheets. Run lists the shots and starts a fresh process for each
 * path; there Take sets the folder, finds the same shot again by its path and plays it. Only the
 * path passes between the two, so names must be stable and unique within a folder.
 */
using System.Collections.Concurrent;

namespace Velquar.Dev;

/// <summary>Plays the real game and writes pictures of it, with contact sheets, to artifacts/gallery.</summary>
public static class Gallery
{
    private const string Root = "artifacts/gallery";

    /// <summary>
    /// Set only by Take, so it stays null in the process that runs the whole gallery.
    /// </summary>
    private static string? _folder;

    public static bool IsRunning => _folder is not null;

    public static string Folder => Path.Combine(Root, _folder ?? "other");

    /// <summary>
    /// In the bodies folder, "Saturn damaged" becomes artifacts/gallery/bodies/Saturn-damaged.png.
    /// </summary>
    public static string PathOf(string picture) => Path.Combine(Folder, picture.Replace(' ', '-') + ".png");

    /// <summary>Takes the shots whose "folder/name" matches the filter.</summary>
    internal static int Run(string filter)
    {
        var started = DateTime.UtcNow;
        var chosen = Shots().Select(entry => entry.Path).Where(path => path.Matches(filter)).ToArray();
        var failures = 0;
        // Hands out one path at a time, so that none waits in a buffer behind a slow shot.
        var queue = Partitioner.Create(chosen, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, path =>
        {
            var (succeeded, output) = FreshProcess.Run(Take, path);
            if (succeeded) return;

            // Shots end on several threads at once, so a plain increment could lose a count.
            Interlocked.Increment(ref failures);
            Console.Error.WriteLine($"{path} failed:\n{output}");
        });

        foreach (var folder in chosen.Select(path => Path.Combine(Root, path.Split('/')[0])).Distinct().Where(Directory.Exists))
        {
            // Leaves out pictures from earlier runs that are still in the folder.
            var pictures = Directory.GetFiles(folder, "*.png").Where(file => File.GetLastWriteTimeUtc(file) >= started).Order().ToArray();
            Console.WriteLine($"{folder}: {string.Join(' ', pictures.Select(Path.GetFileName))}");
            foreach (var sheet in ContactSheet.Write(pictures, folder)) Console.WriteLine(sheet);
        }

        Console.WriteLine($"{chosen.Length - failures} shots taken, {failures} failed");
        // A filter that matches nothing also counts as failure.
        return failures == 0 && chosen.Length > 0 ? 0 : 1;
    }

    private static void Take(string path)
    {
        _folder = path.Split('/')[0];
        Directory.CreateDirectory(Folder);
        Shots().First(entry => entry.Path == path).Play();
    }

    private static IEnumerable<(string Path, Action Play)> Shots()
    {
        GameContent.Register();
        // Once a folder is set, only its own marked methods are called to list shots.
        return from marked in Marked.With<GalleryAttribute>()
               where _folder is null || marked.Mark.Folder == _folder
               from shot in marked.Method.ReturnType == typeof(void)
                   ? [new Shot(marked.Method.Name, marked.Method.CreateDelegate<Action>())]
                   : marked.Method.Call<IEnumerable<Shot>>()
               select ($"{marked.Mark.Folder}/{shot.Name}", shot.Play);
    }
}
