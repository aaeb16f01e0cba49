namespace Pommo.ContentBuild.Pipeline;

/// <summary>Tells builds of code apart, so that what a step makes is made again once the code that makes it has changed.</summary>
internal static class CodeVersion
{
    /// <summary>The build identities of the assemblies of <paramref name="types"/>; the same code built again gives the same.</summary>
    public static string Of(params Type[] types) =>
        string.Concat(types.Select(type => type.Assembly).Distinct().Select(code => code.ManifestModule.ModuleVersionId.ToString("N")));
}
