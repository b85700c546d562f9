/*
 * Checks what a Camera sees and what has to be drawn for it: rays and picking, the search for
 * cameras, the batches of a DrawList, and the regions that SceneryChanges reports as stale. Each
 * test has a BareStage with one camera above (4, 0, 10). The scenery tests change a node, step the
 * stage and then call StaleRegions, which refills the shared list and compares it with the
 * previous call. The order of those calls therefore matters: each one sets the baseline for the
 * next.
 */
namespace Tunnoks.Tests.Engine;

public sealed class CameraTests : IDisposable
{
    private static readonly Mesh _cube = new MeshBuilder().Box(1, 1, 1, Color.White).Build();

    private readonly BareStage _stage = new();
    private readonly Camera _camera;
    private readonly DrawList _list = new();
    private readonly SceneryChanges _changes = new();

    public CameraTests() => _camera = _stage.World.Add(new Camera { LocalPosition = new(4, 0, 10) });

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_view_reaches_its_orthographic_size_along_the_ground_and_a_shake_moves_no_ray()
    {
        _camera.ShakeOffset = Vector3.One;
        // The bottom right corner of the view on the ground, reckoned from the camera's place
        // without the shake. It has to match Screen.Size in one direction and (1, 1) of the
        // viewport in the other.
        var corner = new Vector3(4 + _camera.ViewWidth / 2, 0, 10 + _camera.OrthographicSize);

        Assert.True(Vector3.Distance(corner, _camera.ScreenPointToRay(Screen.Size).PointAtHeight(0)) < 1e-3f);
        Assert.True(Vector2.Distance(Vector2.One, _camera.WorldToViewport(corner)) < 1e-3f);
    }

    [Fact]
    public void A_ray_gives_the_active_colliders_that_it_crosses_nearest_first()
    {
        // A slab is 1 wide and 0.1 thick around its height, so its top lies 0.05 above it.
        BoxCollider Slab(float height, string layer) =>
            _stage.World.Add(
                new BoxCollider(new(Vector3.Zero, new(1, 0.1f, 1)), layer) { LocalPosition = new(0, height, 0) }
            );
        var (ground, top, middle) = (Slab(0, "Ground"), Slab(2, "Things"), Slab(1, "Things"));
        Slab(3, "Things").Active = false;
        Slab(4, "Things").Destroy();
        // At half size it reaches only 0.25 from its middle, and the ray at x = 0.4 passes it by.
        Slab(5, "Things").Scale = 0.5f;
        var ray = new Ray(new(0.4f, 9, 0), -Vector3.UnitY);
        var hits = new RayHit[4];

        // CastAll fills the array and returns the number of hits, so only that part of it is
        // compared.
        Assert.Equal([top, middle, ground], hits[..Picking.CastAll(ray, hits)].Select(hit => hit.Collider));
        Assert.Equal(top, Picking.Cast(ray)?.Collider);
        Assert.Equal(0.05f, Picking.Cast(ray, "Ground")?.Point.Y ?? 0, tolerance: 1e-4f);
    }

    [Fact]
    public void The_cameras_found_are_those_active_in_the_tree_in_its_order()
    {
        var holder = _stage.World.Add(new Node());
        var (inner, later) = (holder.Add(new Camera { Priority = 1 }), _stage.World.Add(new Camera { Priority = 2 }));
        var off = holder.Add(new Camera { Enabled = false });
        holder.Add(new Camera()).Destroy();
        _stage.World.Add(new Node { Children = [new Camera()] }).Active = false;
        // Puts the holder before the camera made in the constructor, whose priority is 0. The
        // expected order is then 1, 3, 0, 2.
        holder.SiblingIndex = 0;
        // A disabled camera is left out itself, but the search still goes on to its children.
        off.Add(new Camera { Priority = 3 });
        var found = new List<Camera>();

        // Nodes compare as the lists of their children, so the cameras are told apart by their priorities.
        DrawList.FindCameras(_stage.World, found);
        Assert.Equal([1, 3, 0, 2], found.Select(camera => camera.Priority));
        found.Clear();
        DrawList.FindCameras(holder, found);
        Assert.Equal([1, 3], found.Select(camera => camera.Priority));
    }

    [Fact]
    public void Copies_in_view_share_a_batch_and_a_model_on_show_stays_out_of_the_world()
    {
        // The camera stands over z = 10, so the cubes at 8 and 12 are in view and the one at 90 is
        // not.
        foreach (var z in (float[])[8, 12, 90])
            _stage.World.Add(new MeshNode(_cube) { LocalPosition = new(4, 0, z) });
        var view = _stage.Canvas.Add(new ModelView(100, 100, viewWidth: 2));
        view.Show(new MeshNode(_cube));

        _list.Fill(_camera);
        Assert.Equal(2, Assert.Single(_list.Batches.ToArray()).Instances.Count);
        _list.Fill(view.Camera);
        Assert.Single(Assert.Single(_list.Batches.ToArray()).Instances);
    }

    [Fact]
    public void What_a_shake_slides_into_view_is_drawn()
    {
        // Just past the right of the view, and with no shadow to reach into it.
        _stage.World.Add(new MeshNode(_cube) { LocalPosition = new(10, 0, 10), CastsShadow = false });
        _list.Fill(_camera);
        Assert.Empty(_list.Batches.ToArray());

        // The near face of the cube is 5.5 from the middle of the view, and the shake brings that
        // down to 4.5.
        _camera.ShakeOffset = Vector3.UnitX;
        _list.Fill(_camera);
        Assert.Single(_list.Batches.ToArray());
    }

    [Fact]
    public void The_scenery_is_stale_after_any_change_to_it_or_to_the_view_but_not_while_something_else_moves_or_it_shakes()
    {
        MeshNode Cube() => _stage.World.Add(new MeshNode(_cube) { LocalPosition = new(4, 0, 10) });
        // Applies one change, lets a step pass and tells whether any region went stale. Each call
        // starts from what the one before it left behind.
        bool IsStaleAfter(Action change)
        {
            change();
            _stage.Step();
            return StaleRegions().Length > 0;
        }
        var (walker, tinted, broken) = (Cube(), Cube(), Cube());
        // Nothing has been drawn yet, so the first update asks for the whole view. It also takes
        // in the three cubes as the baseline.
        Assert.Equal([DrawList.WholeView], StaleRegions());

        // The first change has to redraw the scenery without the walker. From then on it counts as
        // something that moves, so its next change leaves the scenery fresh.
        Assert.True(IsStaleAfter(() => walker.Scale = 2));
        Assert.False(IsStaleAfter(() => walker.Scale = 3));
        Assert.True(IsStaleAfter(() => tinted.Tint = Color.Black));
        Assert.True(IsStaleAfter(broken.Destroy));
        Assert.True(IsStaleAfter(() => Cube()));
        Assert.False(IsStaleAfter(() => { }));
        Assert.False(IsStaleAfter(() => _camera.ShakeOffset = Vector3.UnitX));
        Assert.True(IsStaleAfter(() => _camera.LocalPosition += Vector3.UnitX));
        // Read directly, since another update would compare the moved view with itself and find
        // nothing stale.
        Assert.Equal([DrawList.WholeView], _changes.Regions);
        Assert.True(IsStaleAfter(() => _stage.World.Add(new Atmosphere(Lighting.Studio))));
    }

    [Fact]
    public void A_glow_that_stands_still_is_kept_with_the_scenery_and_one_that_flickers_is_drawn_over_it()
    {
        // Turns viewport coordinates, which run from 0 to 1, into those of the regions, which run
        // from -1 to 1.
        Vector2 InView(Vector3 point) => _camera.WorldToViewport(point) * 2 - Vector2.One;
        MeshNode Glow(float x) =>
            _stage.World.Add(new MeshNode(_cube) { LocalPosition = new(x, 0, 10), Material = Material.Additive });
        // Finds a glow by its world matrix, which works because the two stand in different places.
        // Single fails the test if the glow is in no batch or in more than one.
        Pass PassOf(MeshNode glow) =>
            _list.Batches.ToArray().Single(batch => batch.Instances.Any(copy => copy.World == glow.WorldMatrix)).Pass;
        void Steps(int count, Action? each = null)
        {
            for (var i = 0; i < count; i++)
            {
                each?.Invoke();
                _stage.Step();
            }
        }
        var (still, flickering) = (Glow(0), Glow(8));
        // Flips the tint at each call, so that two updates one step apart see different tints.
        void Flicker() => flickering.Tint = flickering.Tint == Color.White ? Color.White.WithAlpha(0.6f) : Color.White;
        StaleRegions();
        Steps(Time.StepsPerSecond + 1, Flicker);
        // This update takes the flickering glow out of the kept picture, so the check after the
        // next flicker can expect no stale region.
        StaleRegions();

        // While it flickers, the kept picture stays as it is.
        Steps(1, Flicker);
        Assert.Empty(StaleRegions().ToArray());
        Assert.Equal((Pass.SceneryGlow, Pass.Additive), (PassOf(still), PassOf(flickering)));

        // Once it settles, it joins the kept picture, which is mended where it shines.
        Steps(4 * Time.StepsPerSecond);
        var region = Assert.Single(StaleRegions().ToArray());
        Assert.True(region.Contains(InView(flickering.Position)));
        Assert.False(region.Contains(InView(still.Position)));
        Assert.Equal(Pass.SceneryGlow, PassOf(flickering));

        // A glow turned solid is another thing to draw, though it stands where it stood and shines as it shone.
        still.Material = Material.Additive with
        {
            Blend = Blend.Opaque,
        };
        Steps(1);
        Assert.True(Assert.Single(StaleRegions().ToArray()).Contains(InView(still.Position)));
    }

    [Fact]
    public void Only_where_a_piece_of_scenery_changed_is_stale_and_that_takes_in_its_shadow()
    {
        Vector2 InView(Vector3 point) => _camera.WorldToViewport(point) * 2 - Vector2.One;
        int[] across = [0, 4, 8],
            along = [4, 10, 16];
        // A grid of three by three, row by row along z: index 4 is the middle pillar, 0 and 8 are
        // opposite corners. Each pillar is 3 high and stands on the ground.
        var pillars = along
            .SelectMany(z => across.Select(x => new Vector3(x, 1.5f, z)))
            .Select(place => _stage.World.Add(new MeshNode(_cube) { LocalPosition = place, LocalScale = new(1, 3, 1) }))
            .ToList();
        // Uses up the whole view that the first update reports, so that later calls show single
        // changes.
        StaleRegions();

        // The top of the pillar throws its shadow furthest from the sun.
        var middle = pillars[4];
        middle.Tint = Color.Black;
        _stage.Step();
        var toSun = Lighting.Default.ToSun;
        // A point at height 3 throws its shadow away from the sun by 3 times the sun's horizontal
        // part over its vertical part.
        var shadowTip = new Vector3(4, 0, 10) - new Vector3(toSun.X, 0, toSun.Z) / toSun.Y * 3;
        var region = Assert.Single(StaleRegions().ToArray());
        Assert.All([new(4, 0, 10), new(4, 3, 10), shadowTip], point => Assert.True(region.Contains(InView(point))));
        Assert.All(pillars.Except([middle]), pillar => Assert.False(region.Contains(InView(pillar.Position))));

        // Apart, each is drawn by itself; past a few, all of them at once.
        (pillars[0].Tint, pillars[8].Tint) = (Color.Black, Color.Black);
        _stage.Step();
        var apart = StaleRegions().ToArray();
        Assert.Equal(2, apart.Length);
        Assert.False(apart[0].Overlaps(apart[1]));
        // The six pillars that are not black yet; tinting the other three again would change
        // nothing.
        pillars[1..4].Concat(pillars[5..8]).ToList().ForEach(pillar => pillar.Tint = Color.Black);
        _stage.Step();
        Assert.Single(StaleRegions().ToArray());
    }

    /// <summary>
    /// Compares the scenery now in view with that of the last call and makes it the new baseline.
    /// Tests also call it only for that effect and drop the result.
    /// </summary>
    private ReadOnlySpan<Rect> StaleRegions()
    {
        _list.Fill(_camera);
        _changes.Update(_list);
        return _changes.Regions;
    }
}
