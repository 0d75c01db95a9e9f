/*
 * Reads the icon table, a JSON object from sprite name to icon and size, and writes one square
 * sprite per entry. Run checks each row and hands it to SpriteDesign, with Paint as the drawing;
 * bad content ends the step with a ContentException that names the table.
 */
using System.Text.Json;

namespace Tikklo.Content;

/// <summary>Turns the packaged icons that the icon table lists into sprites.</summary>
internal sealed class IconStep : IPackStep
{
    private const string Table = "content/Art/icons.json";
    private const string WhiteSet = "ph:";

    public IEnumerable<string> Inputs => [Table, "tools/Tikklo.Content/Art/IconStep.cs", "tools/Tikklo.Content/Art/Painting"];

    public void Run(Workspace workspace, PackOutput output)
    {
        var supplies = new Supplies(workspace);
        string file = Path.Combine(workspace.Root, Table);
        try
        {
            foreach (var (name, row) in JsonSerializer.Deserialize<Dictionary<string, Row>>(File.ReadAllText(file)) ?? [])
            {
                // Values left out of the JSON arrive as null or 0, and the row itself may be null;
                // the pattern turns all of these away.
                if (row is not { Icon: not null, Size: > 0 })
                {
                    throw new ContentException(file, $"\"{name}\" needs an Icon and a Size.");
                }

                SpriteDesign.Square(name, row.Size, easel => Paint(easel, row.Icon)).Write(supplies, output);
            }
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException)
        {
            throw new ContentException(file, fault.Message);
        }
    }

    /// <summary>White icons stay flat so that they can be tinted; coloured ones get the body of the painted objects.</summary>
    private static void Paint(Easel easel, string icon)
    {
        if (icon.StartsWith(WhiteSet, StringComparison.Ordinal))
        {
            easel.Icon(icon, 100);
            return;
        }

        // Rounded is closed first, so the shadow from Lifted is cast by the finished, shaded icon.
        using (easel.Lifted(2))
        using (easel.Rounded(2.4f, Hue.Black.Fade(0.22f)))
        {
            easel.Icon(icon, 94);
        }
    }

    private sealed record Row(string Icon, float Size);
}
