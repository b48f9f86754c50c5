/*
 * Exports mesh renderers to OBJ and MTL text in a temporary folder and compares the lines and file
 * names that come out. Each test gets its own folder, because xUnit creates a new instance per
 * test, and Dispose deletes it. Plane builds the input, and Lines and Files read the result back.
 * The expected text fixes the format in detail: X is mirrored, indices start at 1 and count on
 * through the file, and numbers do not depend on the culture.
 */
using System.Globalization;

namespace ZizFramework.Tests;

public sealed class ExportTests : EngineTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("export").FullName;

    public override void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    private static MeshRenderer Plane(string name = "Plane", Vector3 at = default, params string[] materials) =>
        new SceneObject(name).At(at).Add(new MeshRenderer
        {
            SharedMesh = Mesh.Quad(),
            SharedMaterials = [.. (materials.Length == 0 ? ["Mat"] : materials).Select(material => new Material { Name = material })],
        });

    /// <summary>
    /// The text ends in a newline, so the last element is an empty string, which the expected lists
    /// include.
    /// </summary>
    private string[] Lines(string file) => File.ReadAllText(Path.Join(_folder, file)).Split('\n');

    /// <summary>
    /// Directories are listed as well as files, so a leftover of either kind shows up in the
    /// comparison.
    /// </summary>
    private string[] Files() => [.. Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Order()!];

    [Fact]
    public void A_quad_is_written_mirrored_in_world_space_with_its_material()
    {
        RuntimeObjExporter.Export(Plane(at: new Vector3(1, 2, 3)), _folder, "p");

        Assert.Equal(["p0.mtl", "p0.obj"], Files());
        var obj = Lines("p0.obj");
        // The quad's corner at X -0.5 moves to 0.5 in world space and is written as -0.5, since X
        // changes sign.
        Assert.Equal(["mtllib ./p0.mtl", "g Plane", "v -0.5 1.5 3", "v -0.5 2.5 3", "v -1.5 2.5 3", "v -1.5 1.5 3", ""], obj[..7]);
        Assert.Equal("vn 0 0 -1", obj[7]);
        // Mirroring turns the triangles over, so the first two corners are swapped to compensate:
        // indices 0, 1, 2 become 2, 1, 3 when counted from 1.
        Assert.Equal(["vt 0 0", "vt 0 1", "vt 1 1", "vt 1 0", "", "usemtl Mat", "usemap Mat", "f 2/2/2 1/1/1 3/3/3", "f 3/3/3 1/1/1 4/4/4", ""], obj[12..]);
        Assert.Equal("\nnewmtl Mat\nKa  0.6 0.6 0.6\nKd  0.6 0.6 0.6\nKs  0.9 0.9 0.9\nd  1.0\nNs  0.0\nillum 2\n\n\n\n", File.ReadAllText(Path.Join(_folder, "p0.mtl")));
        Assert.Contains("Object p0 successfully exported.", Logged(LogLevel.Info));
    }

    [Fact]
    public void Numbers_are_written_the_same_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, which would break the format if numbers followed the
            // current culture. The finally block restores it for later code on the thread.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            RuntimeObjExporter.Export(Plane(at: new Vector3(0.25f, 0, 0)), _folder, "p");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal("v 0.25 -0.5 0", Lines("p0.obj")[2]);
    }

    [Fact]
    public void A_second_mesh_in_a_file_counts_on_and_shared_materials_are_listed_once()
    {
        var second = Plane("Second", default, "Mat", "Mat");
        second.SharedMesh!.SubMeshCount = 2;
        second.SharedMesh.SetTriangles([0, 1, 2], 0);
        second.SharedMesh.SetTriangles([0, 2, 3], 1);

        RuntimeObjExporter.MeshesToFile([Plane(), second], _folder, "both");

        var obj = Lines("both.obj");
        // The first quad used 1 to 4, so the second starts at 5 and its triangle 0, 1, 2 becomes
        // 6, 5, 7. The first two faces belong to the first quad and are skipped.
        Assert.Equal(["f 6/6/6 5/5/5 7/7/7", "f 7/7/7 5/5/5 8/8/8"], obj.Where(line => line.StartsWith('f')).Skip(2));
        Assert.Equal(3, obj.Count(line => line == "usemtl Mat"));
        // The three materials are separate objects with one name, so the list is kept unique by
        // name.
        Assert.Single(Lines("both.mtl"), line => line.StartsWith("newmtl"));
    }

    [Fact]
    public void Faces_cite_only_what_was_written()
    {
        var bare = new SceneObject("Bare").Add(new MeshRenderer { SharedMesh = new Mesh { Vertices = [Vector3.Zero, Vector3.Right, Vector3.Up], Triangles = [0, 1, 2] } });
        bare.SharedMesh!.Normals = [];
        var plain = new SceneObject("Plain").Add(new MeshRenderer { SharedMesh = Mesh.Quad() });
        plain.SharedMesh!.UVs = [];

        RuntimeObjExporter.MeshesToFile([bare, plain], _folder, "mixed");

        var obj = Lines("mixed.obj");
        Assert.DoesNotContain(obj, line => line.StartsWith("vt"));
        Assert.Equal(4, obj.Count(line => line.StartsWith("vn")));
        // Vertices and normals are counted separately. The bare mesh wrote three vertices and no
        // normals, so the next mesh's first corner is vertex 4 with normal 1. A double slash marks
        // the missing UV.
        Assert.Equal(["f 2 1 3", "f 5//2 4//1 6//3", "f 6//3 4//1 7//4"], obj.Where(line => line.StartsWith('f')));
    }

    [Fact]
    public void Numbering_skips_taken_names_and_overwriting_uses_the_name_itself()
    {
        // Only a taken .obj name moves the number on: p0.obj leads to p1, while the existing
        // p1.mtl does not stop that number from being used.
        File.WriteAllText(Path.Join(_folder, "p0.obj"), "");
        File.WriteAllText(Path.Join(_folder, "p1.mtl"), "");
        RuntimeObjExporter.Export(Plane(), _folder, "p");
        RuntimeObjExporter.Export([Plane(), Plane()], _folder, "m");
        // A second export of two parts must add two new pairs of files instead of replacing the
        // first ones.
        RuntimeObjExporter.Export([Plane(), Plane()], _folder, "m");
        RuntimeObjExporter.IsOverwritingExistingFiles = true;
        RuntimeObjExporter.Export(Plane("Again"), _folder, "p0");

        Assert.Equal(["m0_part00.mtl", "m0_part00.obj", "m0_part01.mtl", "m0_part01.obj", "m0_part10.mtl", "m0_part10.obj", "m0_part11.mtl", "m0_part11.obj",
            "p0.mtl", "p0.obj", "p1.mtl", "p1.obj"], Files());
        Assert.Equal("g Again", Lines("p0.obj")[1]);
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_folder_or_onto_a_new_line()
    {
        RuntimeObjExporter.IsOverwritingExistingFiles = true;
        // The slash in the file name becomes an underscore. Line breaks in the object and material
        // names must not start a line that a reader would take for a vertex or a library.
        RuntimeObjExporter.Export(Plane("Evil\nv 9 9 9", default, "Mat\nmtllib x"), _folder, "../escaped");

        Assert.Equal([".._escaped.mtl", ".._escaped.obj"], Files());
        Assert.DoesNotContain(Lines(".._escaped.obj"), line => line.StartsWith("v 9") || line.StartsWith("mtllib x"));
    }

    [Fact]
    public void An_export_that_cannot_be_written_says_so_and_leaves_nothing_half_written()
    {
        File.WriteAllText(Path.Join(_folder, "blocked"), "");
        // A folder cannot be created beneath a plain file. This failure is logged and does not
        // throw, unlike the one below.
        RuntimeObjExporter.Export(Plane(), Path.Join(_folder, "blocked", "inside"), "p");
        Assert.Contains("Error! Failed to create target folder!", Logged(LogLevel.Error));

        // A directory of that name does not count as a taken file, so number 0 is chosen and the
        // write itself fails. No p0.mtl or temporary file may remain afterwards.
        Directory.CreateDirectory(Path.Join(_folder, "p0.obj"));
        Assert.ThrowsAny<IOException>(() => RuntimeObjExporter.Export(Plane(), _folder, "p"));

        Assert.Equal(["blocked", "p0.obj"], Files());
        Assert.Empty(Directory.GetFileSystemEntries(Path.Join(_folder, "p0.obj")));
        Assert.Contains(Logged(LogLevel.Error), line => line.StartsWith("Could not write"));
        Assert.DoesNotContain(Logged(LogLevel.Info), line => line.EndsWith("successfully exported."));
    }
}
