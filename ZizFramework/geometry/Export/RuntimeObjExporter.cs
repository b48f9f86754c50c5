namespace ZizFramework.Geometry;

/// <summary>
/// Writes meshes out of a running game, as OBJ files with their MTL material libraries.
/// A file that cannot be written is logged and its exception passed on; nothing half written is left behind.
/// </summary>
public static class RuntimeObjExporter
{
    private static readonly SceneLocal<bool> Overwrites = new();

    /// <summary>Off, each export gets the first free number after its name.</summary>
    public static bool IsOverwritingExistingFiles
    {
        get => Overwrites.Value;
        set => Overwrites.Value = value;
    }

    public static void Export(MeshRenderer mf, string folderName, string fileName)
    {
        if (!CreateTargetFolder(folderName))
            return;

        fileName = PlainName(fileName);
        if (!IsOverwritingExistingFiles)
            fileName += FreeNumber(folderName, fileName, ".obj");

        MeshToFile(mf, folderName, fileName);
        Log.Info($"Object {fileName} successfully exported.");
    }

    /// <summary>Each object goes into a file of its own.</summary>
    public static void Export(MeshRenderer[] mf, string folderName, string fileName)
    {
        string prefix = PlainName(fileName);
        if (!IsOverwritingExistingFiles)
            prefix += FreeNumber(folderName, prefix, "_part1.obj") + "_part";

        for (int i = 0; i < mf.Length; i++)
            Export(mf[i], folderName, prefix + i);
    }

    public static bool CreateTargetFolder(string targetFolder)
    {
        try
        {
            Directory.CreateDirectory(targetFolder);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("Error! Failed to create target folder!");
            return false;
        }
    }

    public static void MeshToFile(MeshRenderer mf, string folder, string filename) => MeshesToFile([mf], folder, filename);

    /// <summary>All the objects go into one file.</summary>
    public static void MeshesToFile(MeshRenderer[] mf, string folder, string filename)
    {
        filename = PlainName(filename);
        var document = PrepareFileWrite();
        string text = $"mtllib ./{filename}.mtl\n" + string.Concat(mf.Select(holder => MeshToString(holder, document)));
        WriteWhole(folder, (filename + ".mtl", document.MaterialLibrary()), (filename + ".obj", text));
    }

    public static ObjDocument PrepareFileWrite() => new();

    /// <summary>The text of the document's next mesh.</summary>
    public static string MeshToString(MeshRenderer mf, ObjDocument document) => document.Add(mf);

    public static void MaterialsToFile(ObjDocument document, string folder, string filename) =>
        WriteWhole(folder, (PlainName(filename) + ".mtl", document.MaterialLibrary()));

    /// <summary>Names often come from objects, and must not lead out of the folder on any system.</summary>
    private static string PlainName(string name) => string.Concat(name.Select(static c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c) ? '_' : c));

    private static int FreeNumber(string folder, string name, string ending)
    {
        int number = 0;
        while (File.Exists(Path.Join(folder, name + number + ending)))
            number++;

        return number;
    }

    // All are written under other names first, so that a full disk spoils neither this export nor the one that it replaces.
    private static void WriteWhole(string folder, params (string Name, string Text)[] files)
    {
        var paths = Array.ConvertAll(files, file => Path.Join(folder, file.Name));
        string[] ours = [.. paths.Where(static path => !File.Exists(path)), .. paths.Select(Unfinished)];
        try
        {
            for (int i = 0; i < files.Length; i++)
                File.WriteAllText(Unfinished(paths[i]), files[i].Text);
            foreach (string path in paths)
                File.Move(Unfinished(path), path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {paths[^1]}: {exception.Message}");
            foreach (string path in ours.Where(File.Exists))
                File.Delete(path);

            throw;
        }

        static string Unfinished(string path) => path + ".part";
    }

    public sealed record ObjMaterial(string Name);
}
