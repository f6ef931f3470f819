/*
 * Checks that a size-limited line file never joins a new line to an unfinished one, moves full
 * contents to an ".old" neighbour, and drops lines instead of blocking when a pipe stands at its
 * path.
 */
namespace Brakmoor.Engine.Tests;

public sealed class BoundedFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brakmoor-lines-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_line_left_unfinished_is_ended_before_the_next_and_a_full_file_turns_old()
    {
        var path = Path.Combine(folder, "lines.jsonl");
        File.WriteAllText(path, "{\"cut\": ");
        using (var lines = new BoundedFile(path, 64))
        {
            lines.AppendLine("{\"a\": 1}");
            Assert.Equal("{\"cut\": \n{\"a\": 1}\n", File.ReadAllText(path));

            // The file holds 18 bytes by now, 9 for each ended line, and these 61 would pass the
            // limit of 64, so the older lines move aside first.
            lines.AppendLine(new string('b', 60));
        }

        Assert.Equal("{\"cut\": \n{\"a\": 1}\n", File.ReadAllText(path + ".old"));
        Assert.Equal(new string('b', 60) + "\n", File.ReadAllText(path));
    }

    /// <remarks>A pipe takes lines until it is full, and then holds the writer for ever.</remarks>
    [Fact]
    public void Lines_for_a_pipe_in_the_file_s_place_are_dropped_at_once()
    {
        var path = Path.Combine(folder, "lines.jsonl");
        HostileFiles.Put(path, HostileFiles.Pipe);

        HostileFiles.Within(
            path,
            () =>
            {
                using var lines = new BoundedFile(path, 1 << 20);
                // 1000 lines of 1001 bytes stay below the limit of 1,048,576, so reaching the
                // limit cannot be what ends the writing.
                for (var i = 0; i < 1000; i++)
                    lines.AppendLine(new string('x', 1000));
            }
        );
    }
}
