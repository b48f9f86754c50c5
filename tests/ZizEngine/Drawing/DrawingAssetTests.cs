/*
 * Checks the assets a renderer draws with: meshes, materials with their slots and properties,
 * blend shapes, and textures, both painted from a function and read from PNG files. The renderer
 * tests turn on ownership. The Shared members hand out the asset itself, while Material, Materials
 * and Mesh give the renderer a copy of its own, so each test changes one side and then looks at
 * the other. The mesh and texture tests watch cost as well as content, by counting allocated bytes
 * or calls to the paint function.
 */
namespace ZizEngine.Tests.Drawing;

public sealed class DrawingAssetTests : EngineTest
{
    [Fact]
    public void A_renderer_copies_its_material_and_mesh_once_and_its_clone_copies_again()
    {
        // The local variables keep hold of the shared assets, so the end of the test can tell
        // whether a change leaked into them.
        var (material, mesh) = (new Material(Color.Red), Mesh.Quad());
        var original = new SceneObject("Thing").Add(new MeshRenderer { SharedMesh = mesh, SharedMaterial = material });

        // Reading Material is what makes the copy, so green lands on the copy and the shared
        // material stays red.
        original.Material.Color = Color.Green;
        var clone = Entity.Instantiate(original);
        // The clone is made from a renderer that already owns a green copy. Turning the clone blue
        // must leave that green alone, which holds only if the clone makes a further copy.
        clone.Material.Color = Color.Blue;
        // Empties the clone's own mesh. If it were still the shared quad, the vertex count of 4
        // checked at the end would drop to 0.
        clone.Mesh.Clear();

        Assert.Same(original.Material, original.Material);
        Assert.Equal([Color.Red, Color.Green, Color.Blue], new[] { material.Color, original.Material.Color, clone.Material.Color });
        Assert.Equal(4, mesh.VertexCount);
    }

    [Fact]
    public void Material_slots_repeat_the_last_and_a_clone_shares_them_until_it_owns_copies()
    {
        var (red, green, blue) = (new Material(Color.Red), new Material(Color.Green), new Material(Color.Blue));
        var renderer = new SceneObject("Thing").Add(new MeshRenderer { SharedMaterials = [red, green, blue] });

        // Slot 7 lies past the three materials and gives the last one, blue, so a mesh with more
        // parts than materials still has something to draw with.
        Assert.Equal([red, green, blue, blue], new[] { renderer.MaterialAt(0), renderer.MaterialAt(1), renderer.MaterialAt(2), renderer.MaterialAt(7) });
        // Setting the single material replaces slot 0 and leaves slots 1 and 2 as they were.
        renderer.SharedMaterial = blue;
        Assert.Equal([blue, green, blue], renderer.SharedMaterials);

        var clone = Entity.Instantiate(renderer);
        Assert.Equal(renderer.SharedMaterials, clone.SharedMaterials);
        // Until this read the clone shares all three materials. The read swaps them for copies,
        // which keep their colours but are none of the three originals, and the first renderer's
        // list stays untouched.
        var owned = clone.Materials;
        Assert.Equal(3, owned.Length);
        Assert.All(owned, material => Assert.DoesNotContain(material, new[] { red, green, blue }));
        Assert.Equal(Color.Green, owned[1].Color);
        Assert.Equal([blue, green, blue], renderer.SharedMaterials);

        // An empty list still counts as one slot, and every index asked for here gives the same
        // material, so code that loops over the slots needs no special case.
        renderer.SharedMaterials = [];
        Assert.Equal(1, renderer.MaterialCount);
        Assert.Same(renderer.MaterialAt(0), renderer.MaterialAt(3));
        renderer.SharedMaterials = [green];
        Assert.Equal((1, green), (renderer.MaterialCount, renderer.MaterialAt(2)));
    }

    [Fact]
    public void A_mesh_written_in_place_reads_back_counts_as_changed_and_reuses_its_buffers()
    {
        var mesh = Mesh.Quad();
        var (version, bounds) = (mesh.Version, mesh.Bounds);

        // Goes from the quad's 4 vertices to 6. The corners are 0 or 1 in x and y, times the size,
        // so size 2 puts the upper bound at (2, 2, 0).
        Rewrite(mesh, 2);
        Assert.True(mesh.Version > version);
        Assert.Equal(6, mesh.VertexCount);
        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.Triangles.ToArray());
        Assert.Equal(1, mesh.SubMeshCount);
        AssertNear(new Vector3(2, 2, 0), mesh.Bounds.Max);
        Assert.NotEqual(bounds.Max, mesh.Bounds.Max);
        Assert.True(mesh.IsDrawable);

        // The counts are the same as in the first pass, so the buffers already fit and the second
        // pass must not allocate a single byte. The bounds must still follow the new size.
        Assert.Equal(0, Allocations.Of(() => Rewrite(mesh, 3)));
        AssertNear(new Vector3(3, 3, 0), mesh.Bounds.Max);

        // Writes through the spans the mesh hands out, with no array set in between, so the mesh
        // has to notice the change by the calls alone.
        static void Rewrite(Mesh mesh, float size)
        {
            var vertices = mesh.WriteVertices(6);
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = new Vector3(i % 2, i / 2 % 2, 0) * size;
            mesh.WriteNormals(6).Fill(Vector3.Back);
            mesh.WriteUVs(6).Clear();
            var triangles = mesh.WriteTriangles(6);
            for (var i = 0; i < triangles.Length; i++)
                triangles[i] = i;
        }
    }

    [Fact]
    public void Properties_are_one_by_name_by_id_and_as_tiling()
    {
        // Only the offset is set. Tiling and offset share one vector, tiling in x and y and offset
        // in z and w, so the untouched tiling reads back as 1, 1 ahead of 3, 4.
        var material = new Material { MainTextureOffset = new(3, 4) };
        // Written by id and read by name from a clone, so both keys must lead to one value and
        // cloning must carry it over. A float holds -0.125 exactly, hence the comparison without
        // tolerance.
        material.SetFloat(Shader.PropertyId("_Lerp"), -0.125f);

        Assert.Equal(-0.125f, material.Clone().GetFloat("_Lerp"));
        Assert.Equal(new Vector4(1, 1, 3, 4), material.GetVector("_MainTex_ST"));
    }

    [Fact]
    public void Blend_shapes_move_the_bounds_and_spare_the_shared_mesh()
    {
        var mesh = Mesh.Quad();
        // One offset per vertex, in the order of the quad's vertices: the middle two rise by 1 at
        // full weight.
        mesh.AddBlendShape("Tall", [Vector3.Zero, Vector3.UnitY, Vector3.UnitY, Vector3.Zero]);
        var renderer = new SceneObject("Thing").Scaled(2).Add(new MeshRenderer { SharedMesh = mesh });

        // The quad reaches 0.5 above its centre and the object is scaled by 2. Half weight gives
        // (0.5 + 0.5) * 2 = 2, and full weight (0.5 + 1) * 2 = 3.
        renderer.SetBlendShapeWeight(0, 0.5f);
        AssertNear(2, renderer.Bounds.Max.Y);
        renderer.SetBlendShapeWeight(0, 1);
        AssertNear(3, renderer.Bounds.Max.Y);
        AssertNear(0.5f, mesh.Bounds.Max.Y);
    }

    [Fact]
    public void A_texture_painted_later_asks_only_when_its_pixels_are_used_and_matches_one_painted_now()
    {
        // Counts the calls of the paint function: none after creation, then 7 * 5 = 35, one for
        // each pixel, once the pixels are read.
        var asked = 0;
        var later = Texture.Later(7, 5, (u, v) =>
        {
            asked++;
            return new Color(u, v, u * v, 1);
        });
        Assert.Equal(0, asked);

        Assert.Equal(Texture.From(7, 5, (u, v) => new Color(u, v, u * v, 1)).Pixels.ToArray(), later.Pixels.ToArray());
        Assert.Equal(35, asked);
    }

    /// <summary>As a trail's does: it shrinks and grows again a little longer each time.</summary>
    [Fact]
    public void A_mesh_whose_size_goes_up_and_down_grows_its_buffers_seldom()
    {
        var mesh = new Mesh();
        mesh.Vertices = new Vector3[100];
        // Read after the first 100 vertices are set, so the mesh's own creation is not counted.
        // The counter belongs to this thread, and tests running beside this one do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Growing to the exact size in each of the 999 rounds would allocate about 7 MB at three
        // floats a vertex. Doubling from 100 to 1600 takes four arrays and about 36,000 bytes,
        // which fits the limit.
        for (var longest = 101; longest < 1100; longest++)
        {
            mesh.WriteVertices(longest / 2);
            mesh.WriteVertices(longest);
        }

        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 40_000, "The buffer grew by a little at a time.");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.4f)]
    public void A_png_reads_back_and_a_damaged_one_is_refused(float alpha)
    {
        var texture = Texture.From(7, 5, (u, v) => new Color(u, v, u * v, alpha));
        var file = texture.ToPng();

        Assert.Equal(texture.Pixels.ToArray(), Texture.FromPng(file).Pixels.ToArray());
        // A PNG's end chunk takes 12 bytes, so cutting 20 also takes the tail of the chunk before
        // it. This check comes before the next one, which damages the array in place.
        Assert.Throws<InvalidDataException>(() => Texture.FromPng(file.AsSpan(0, file.Length - 20)));
        // One flipped bit, past the signature and header, which fill the first 33 bytes. The
        // length is right again here, so only the content can give the damage away.
        file[50] ^= 1;
        Assert.Throws<InvalidDataException>(() => Texture.FromPng(file));
    }

    /// <summary>Three by two, with a text chunk, from another writer: its checksums were not made by ours.</summary>
    [Fact]
    public void A_png_from_elsewhere_reads_and_ours_ends_as_every_png_does()
    {
        var file = Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAYAAACddGYaAAAAFHRFWHRDb21tZW50AHRocmVlIGJ5IHR3b0qAdIwAAAAeSURBVHjaY/jPwPAfCBtAFAOXiNz/EylG/xmZmFkAdXYIHwX5sJ8AAAAASUVORK5CYII=");

        var texture = Texture.FromPng(file);

        // The last pixel has alpha 0 and still keeps its blue, so colours must come through
        // without being multiplied by alpha.
        Assert.Equal(
            [new(10, 20, 30, 255), new(200, 100, 50, 255), new(1, 2, 3, 4), new(255, 0, 0, 255), new(0, 255, 0, 128), new(0, 0, 255, 0)],
            texture.Pixels.ToArray());
        // The end chunk carries no data, so its type and checksum are the same eight bytes in
        // every PNG. This holds the writer to the standard and not merely to what its own reader
        // accepts.
        Assert.Equal([0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82], texture.ToPng()[^8..]);
        // The last 12 bytes are the end chunk and the 4 before them a checksum, so this bit lies
        // in the data which that checksum covers.
        file[^20] ^= 1;
        Assert.Throws<InvalidDataException>(() => Texture.FromPng(file));
    }
}
