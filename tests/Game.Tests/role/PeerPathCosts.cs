/*
 * Gets reference route costs from networkx and prices the game's own routes on a scale that can be
 * compared with them. Compute writes the houses to a JSON file in a temporary folder, has Run
 * start the python script on it, and reads the costs back from a second file. RouteCost is
 * independent of that path: it walks a finished route and adds up its steps.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.role;

/// <summary>
/// Runs tools/peer/path_costs.py once over many houses: the cheapest walk of each by networkx, -1 when
/// there is none. The python is HOUSEWARM_PYTHON when set, else python3 from the path.
/// </summary>
internal static class PeerPathCosts
{
    public static IReadOnlyList<int> Compute(IReadOnlyList<HouseLayout> houses)
    {
        // The folder is new for this call, so runs side by side do not share files; the finally
        // block removes it even when the script fails.
        var folder = Directory.CreateTempSubdirectory("housewarm-peer-");
        try
        {
            var input = Path.Combine(folder.FullName, "grids.json");
            var output = Path.Combine(folder.FullName, "costs.json");
            File.WriteAllText(input, JsonSerializer.Serialize(new { grids = houses.Select(Describe) }));
            Run(input, output);
            using var costs = JsonDocument.Parse(File.ReadAllText(output));
            // GetDouble accepts a cost written as 34.0, which GetInt32 would reject.
            return costs.RootElement.GetProperty("costs").EnumerateArray().Select(c => (int)c.GetDouble()).ToList();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static object Describe(HouseLayout house)
    {
        // Flattens the grid with x outside and y inside, so cell (x, y) sits at index x * height +
        // y: with height 3, cell (2, 1) is entry 7. The four cell arrays share this order, and the
        // script has to read them by it.
        var cells = Enumerable.Range(0, house.Grid.Width)
            .SelectMany(x => Enumerable.Range(0, house.Grid.Height).Select(y => house.Grid.GetCellValue(x, y)!))
            .ToList();
        return new
        {
            width = house.Grid.Width,
            height = house.Grid.Height,
            room = cells.Select(c => c.RoomId),
            wall = cells.Select(c => c.IsWall),
            door = cells.Select(c => c.IsDoor),
            placed = cells.Select(c => c.IsPlaced),
            start = new[] { house.Start.x, house.Start.y },
            end = new[] { house.End.x, house.End.y },
        };
    }

    private static void Run(string input, string output)
    {
        // A variable that is set but empty also falls back to python3.
        var python = Environment.GetEnvironmentVariable("HOUSEWARM_PYTHON") is { Length: > 0 } set ? set : "python3";
        var info = new ProcessStartInfo(python) { RedirectStandardError = true, RedirectStandardOutput = true };
        info.ArgumentList.Add(Script());
        info.ArgumentList.Add(input);
        info.ArgumentList.Add(output);
        Process process;
        try
        {
            process = Process.Start(info) ?? throw new InvalidOperationException($"{python} did not start");
        }
        catch (Win32Exception e)
        {
            throw new InvalidOperationException(
                $"The path peer check needs python 3 with networkx, but '{python}' cannot be run ({e.Message}). " +
                "Install python3 and python3-networkx, or point HOUSEWARM_PYTHON at a python that has networkx.", e);
        }

        using (process)
        {
            // Both pipes are drained at the same time. Reading one to its end first could leave
            // the child blocked on the other once that pipe's buffer is full.
            var errors = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            {
                process.Kill();
                throw new TimeoutException("path_costs.py took more than two minutes");
            }

            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException(
                    $"path_costs.py failed with exit code {process.ExitCode} under '{python}': {errors.GetAwaiter().GetResult().Trim()}");
            }
        }
    }

    private static string Script()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var script = Path.Combine(dir.FullName, "tools", "peer", "path_costs.py");
            // Both files must lie under the same directory, so a folder holding just one of them
            // is passed over and the climb goes on.
            if (File.Exists(Path.Combine(dir.FullName, "Housewarm.sln")) && File.Exists(script))
            {
                return script;
            }
        }

        throw new FileNotFoundException($"No tools/peer/path_costs.py in a checkout above {AppContext.BaseDirectory}.");
    }

    /// <summary>What a route costs to walk, checking that every step goes to one of the eight neighbours.</summary>
    public static int RouteCost(IReadOnlyList<GridObject> route)
    {
        if (route.Count == 0)
        {
            return -1;
        }

        // Stays 0 for a route of one cell, which keeps "already there" apart from the -1 of "no
        // route".
        var cost = 0;
        for (var i = 1; i < route.Count; i++)
        {
            int dx = Math.Abs(route[i].X - route[i - 1].X), dy = Math.Abs(route[i].Y - route[i - 1].Y);
            Assert.True(dx <= 1 && dy <= 1 && dx + dy > 0, $"step {i} of the route jumps from {route[i - 1].PosIdx} to {route[i].PosIdx}");
            // Both differences are 1 on a diagonal step, so their sum is 2. A route (0,0), (1,1),
            // (1,2) costs 14 + 10 = 24.
            cost += dx + dy == 2 ? 14 : 10;
        }

        return cost;
    }
}
