namespace ZizPlaytest.Commands;

internal static class Repository
{
    /// <summary>The folder of the solution file, looking up from the current one.</summary>
    public static string? Root()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "ZizArcade.slnx")))
                return folder.FullName;
        }

        return null;
    }
}
