using System.Text.Json;

namespace Tunnoks.Game.Core;

/// <summary>How plain records are written as JSON text: under their members' own names, fields included.</summary>
internal static class RecordFormat
{
    public static JsonSerializerOptions Compact { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            RespectNullableAnnotations = true,
        };

    public static JsonSerializerOptions Indented { get; } = new(Compact) { WriteIndented = true };
}
