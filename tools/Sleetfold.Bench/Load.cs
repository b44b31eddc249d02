namespace Sleetfold.Bench;

/// <summary>The machine's load, printed next to every figure: other builds share the cores.</summary>
public static class Load
{
    public static string Average()
    {
        try
        {
            string[] parts = File.ReadAllText("/proc/loadavg").Split(' ');
            return $"load {parts[0]} {parts[1]} {parts[2]} on {Environment.ProcessorCount} cores";
        }
        catch (IOException)
        {
            return $"load unknown, {Environment.ProcessorCount} cores";
        }
    }
}
