/*
 * Reads the constants and the texts from the content folder on first use and keeps both in static
 * fields, so later calls share the parsed nodes until Reset clears them.
 */
namespace Tunnoks.Game.Core;

public sealed partial class TunnoksApp
{
    internal const string ConstantsFile = "constants.json";
    private const string LocalisationFile = "localisation.json";

    private static Json? _constantsNode;
    private static Json? _localisationNode;

    /// <summary>The balance rules, read once for each process: the experiment group's own, if it has any.</summary>
    public static Json GetConstantsJson() => _constantsNode ??= ContentFolder.ReadJson(ConstantsPath());

    public static Json GetLocalizationJson() => _localisationNode ??= ContentFolder.ReadJson(LocalisationFile);

    internal static void InitializeTexts(Language language) =>
        Localization.Initialize(language, GetLocalizationJson()[JsonKeys.LocalizationInfo]);

    /// <summary>
    /// The group's own file is taken only if the test is active and that file exists. The choice is
    /// cached with the content, so a group that changes later has no effect before Reset.
    /// </summary>
    private static string ConstantsPath() =>
        ABTestService.IsTestActive(ABTestName.Elixir, out var group)
        && group.DecoratedPath(ConstantsFile) is var path
        && ContentFolder.Exists(path)
            ? path
            : ConstantsFile;
}
