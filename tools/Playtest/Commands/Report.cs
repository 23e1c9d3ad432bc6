using System.Text.Json;
using System.Text.Json.Nodes;
using BistroLane.Desktop;

namespace BistroLane.Playtest.Commands;

/// <summary>How every command ends: one line of JSON, and an exit code that tells whether there were errors.</summary>
internal static class Report
{
    /// <param name="work">Gives the command's findings, and adds whatever went wrong to the list.</param>
    public static int Of(Func<List<string>, object> work)
    {
        List<string> errors = [];
        JsonNode report = new JsonObject();
        try
        {
            report = JsonSerializer.SerializeToNode(work(errors), JsonSerializerOptions.Web)!;
        }
        catch (Exception exception)
        {
            errors.Add(exception is StartupException or StuckException ? exception.Message : exception.ToString());
        }

        report["errors"] = JsonSerializer.SerializeToNode(errors);
        Console.WriteLine(report.ToJsonString());
        return errors.Count == 0 ? 0 : 1;
    }
}
