/*
 * Checks who shares a material and who gets a copy, how materials are matched to sub meshes, and
 * which renderers and cameras a world lists. Reading or writing through sharedMaterial and
 * sharedMaterials works on the assigned object, while changes through color, material or materials
 * land on the renderer's own copy. Objects are created inside TestWorld.With and examined
 * afterwards; the registry tests also keep the world to read its Rendering lists.
 */
using System.Numerics;
using Platform;
using Platform.Tests.SceneGraph;

namespace Platform.Tests.Rendering;

public class RendererTests
{
    [Fact]
    public void Recolouring_a_clone_leaves_its_template_alone()
    {
        SceneObject? template = null;
        TestWorld.With(_ =>
        {
            template = new SceneObject("Template");
            template.AddComponent<MeshRenderer>().color = Color.Blue;
        });

        var copy = SceneObject.Clone(template!);
        copy.GetComponent<MeshRenderer>()!.color = Color.Red;
        copy.GetComponent<MeshRenderer>()!.material.mainTexture = new Texture(1, 1);

        Assert.Equal(Color.Blue, template!.GetComponent<MeshRenderer>()!.color);
        // Read through sharedMaterial, so that the check itself does not ask the template for a
        // copy of its own.
        Assert.Null(template.GetComponent<MeshRenderer>()!.sharedMaterial.mainTexture);
        Assert.Equal(Color.Red, copy.GetComponent<MeshRenderer>()!.color);
    }

    [Fact]
    public void A_material_assigned_to_two_renderers_is_copied_on_a_change_through_one_but_shared_changes_show_on_both()
    {
        MeshRenderer? a = null, b = null;
        var shared = new Material(Color.White);
        TestWorld.With(_ =>
        {
            a = new SceneObject("A").AddComponent<MeshRenderer>();
            b = new SceneObject("B").AddComponent<MeshRenderer>();
            a.material = shared;
            b.material = shared;
        });

        // Changed while both renderers still hold this object, so both see it. Once a has its own
        // copy, later changes to the shared material would no longer reach a.
        shared.unlit = true;
        Assert.True(a!.material.unlit && b!.sharedMaterial.unlit);

        // The colour goes to a's copy; b and the shared material must stay white.
        a.color = Color.Green;
        Assert.Equal(Color.Green, a.color);
        Assert.Equal(Color.White, b!.color);
        Assert.Equal(Color.White, shared.color);
    }

    [Fact]
    public void A_mesh_built_in_sub_meshes_draws_each_with_its_own_material_and_the_last_material_serves_the_rest()
    {
        // Each SubMesh call closes one part and opens the next, so two calls make three parts.
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).SubMesh().Sphere(Vector3.UnitY, 0.5f).SubMesh().Cone(Vector3.Zero, Vector3.UnitX, 0.2f).ToMesh("parts");
        var box = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh("box");

        Assert.Equal(3, mesh.subMeshCount);
        Assert.Equal(12, mesh.GetSubMesh(0).triangleCount);
        Assert.Equal(mesh.triangleCount, Enumerable.Range(0, 3).Sum(i => mesh.GetSubMesh(i).triangleCount));
        // Sub meshes differ in their indices but use the parent's vertex array itself.
        Assert.Same(mesh.vertices, mesh.GetSubMesh(2).vertices);
        Assert.Same(box, box.GetSubMesh(0));

        MeshRenderer? r = null;
        TestWorld.With(_ => r = new SceneObject("Figure").AddComponent<MeshRenderer>());
        var skin = new Material(Color.White, "skin");
        var cloth = new Material(Color.Blue, "cloth");
        // Two materials for three parts: index 2 is past the end and falls back to index 1. An
        // empty list would leave nothing to fall back to, and is refused below.
        r!.sharedMaterials = [skin, cloth];
        Assert.Same(cloth, r.SharedMaterialOf(1));
        Assert.Same(cloth, r.SharedMaterialOf(2));
        Assert.Throws<ArgumentException>(() => r.sharedMaterials = []);
    }

    [Fact]
    public void Each_material_slot_is_copied_on_its_own_first_change_and_a_clone_recolours_a_slot_without_its_template()
    {
        SceneObject? template = null;
        var shared = new Material(Color.White, "shared");
        var own = new Material(Color.Green, "own");
        TestWorld.With(_ =>
        {
            template = new SceneObject("Template");
            template.AddComponent<SkinnedMeshRenderer>().sharedMaterials = [shared, own];
        });
        var r = template!.GetComponent<SkinnedMeshRenderer>()!;

        r.materials[1].color = Color.Red;
        Assert.Equal(Color.Green, own.color);
        // Reading materials gave slot 0 a copy as well, although only slot 1 was recoloured.
        Assert.NotSame(shared, r.sharedMaterial);
        var slot1 = r.sharedMaterials[1];
        Assert.Equal(Color.Red, slot1.color);
        // A slot that already has its own copy is not copied again, so changes made through
        // materials add up on one object.
        Assert.Same(slot1, r.materials[1]);

        // Sharing the first slot again and then changing it copies that slot only.
        r.sharedMaterial = shared;
        r.color = Color.Blue;
        Assert.Equal(Color.White, shared.color);
        Assert.Same(slot1, r.sharedMaterials[1]);

        var copy = SceneObject.Clone(template).GetComponent<SkinnedMeshRenderer>()!;
        // The clone starts with the template's red in slot 1; its change must go to a copy made
        // for the clone.
        copy.materials[1].color = Color.Black;
        Assert.Equal(Color.Red, r.sharedMaterials[1].color);
        Assert.Equal(Color.Black, copy.sharedMaterials[1].color);
    }

    [Fact]
    public void The_registry_lists_renderers_while_enabled_and_active_in_the_order_they_were_enabled()
    {
        MeshRenderer? a = null, b = null, c = null;
        SceneObject? parent = null;
        var t = TestWorld.With(_ =>
        {
            a = new SceneObject("A").AddComponent<MeshRenderer>();
            parent = new SceneObject("Parent");
            b = new SceneObject("B", parent.transform).AddComponent<MeshRenderer>();
            c = new SceneObject("C").AddComponent<MeshRenderer>();
        });
        var meshes = t.World.Rendering.meshes;
        // Builds a new array on each call, so every check sees the registry as it is at that
        // moment.
        Renderer[] Listed() => Enumerable.Range(0, meshes.Count).Select(i => meshes[i]).ToArray();

        Assert.Equal(new Renderer[] { a!, b!, c! }, Listed());

        // Two ways out of the list: a by its own switch, b through its inactive parent.
        a!.enabled = false;
        parent!.SetActive(false);
        Assert.Equal(new Renderer[] { c! }, Listed());

        a.enabled = true;
        parent.SetActive(true);
        // No frame is run before the check, so destroying the object must unlist its renderer at
        // once.
        SceneObject.Destroy(c!.sceneObject);
        Assert.Equal(new Renderer[] { a, b! }, Listed());
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_tagged_main_camera_else_the_first_one()
    {
        Camera? first = null, tagged = null;
        var t = TestWorld.With(_ =>
        {
            first = new SceneObject("First").AddComponent<Camera>();
            // The tag is set before the camera is added. This camera is enabled second, so it can
            // only win by its tag.
            tagged = new SceneObject("Tagged") { tag = "MainCamera" }.AddComponent<Camera>();
        });

        Assert.Same(tagged, Camera.main);
        tagged!.enabled = false;
        Assert.Same(first, Camera.main);
        // Deactivating the object rules a camera out just as disabling the component does, which
        // leaves none.
        first!.sceneObject.SetActive(false);
        Assert.Null(t.World.Rendering.mainCamera);
    }
}
