/*
 * Checks how content files become scenes, from drawing layers, templates, texts and settings to
 * loading over several frames. Tests share the in-memory files below, add their own, and call
 * Open, which writes the Hall scene and creates a world without loading it. Scenes.Load or
 * LoadAsync then asks for a scene, and world.Step makes it arrive. Resources.Check reads the
 * content without a load and returns the mistakes that a load would fail on.
 */
namespace Engine.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// The canvas middle is (960, 540), which becomes the world's origin, with 100 pixels to a unit
    /// and y turned upwards. The table's pivot (1060, 740) is thus (1, -2), and moth-1 at (1060,
    /// 640) is (1, -1).
    /// </summary>
    private const string Drawing = """
        {"width":1920,"height":1080,"layers":[
        {"id":"table","parent":null,"line":1,"pivot":[1060,740],"box":[960,640,200,200],"image":null,"hit":[]},
        {"id":"moth-1","parent":"table","line":2,"pivot":[1060,640],"box":[1050,630,20,20],"image":"1.webp","imageBox":[1050,630,20,20],"hit":[]},
        {"id":"light","parent":null,"line":3,"pivot":[960,540],"box":[0,0,9,9],"image":"2.webp","imageBox":[0,0,9,9],"blend":"multiply","hit":[]},
        {"id":"moth-2","parent":null,"line":4,"pivot":[0,0],"box":[0,0,9,9],"image":"3.webp","imageBox":[0,0,9,9],"hit":[]}]}
        """;

    /// <summary>
    /// Level must be given, while the other two may be left out. Each entry in children becomes an
    /// object named after its parent and its key: a: 5 under spare gives spare-a with level 5.
    /// </summary>
    private const string Lit = """
        params: { level: required, remark: ~, children: ~ }
        Engine.Tests.Lamp: { level: $level, remark: $remark, fuel: paraffin }
        each $children:
          objects:
            $name-$key: { Engine.Tests.Lamp: { level: $value } }
        """;

    /// <summary>
    /// The term 'warm' stands in both texts files so that a test can tell which one wins, and
    /// endless includes itself. With adds to this same folder, so tests may ignore what it returns.
    /// </summary>
    private readonly MemoryFolder files = new MemoryFolder()
        .With("Hall/room.art/index.json", Drawing)
        .With("sounds/hiss.wav", "")
        .With("texts.yaml", "warm: Common.")
        .With("Hall/texts.yaml", "warm: Still warm.")
        .With("lit.template.yaml", Lit)
        .With("endless.template.yaml", "objects: { again: { endless } }");

    [Fact]
    public void A_scene_takes_its_places_from_the_drawing_and_wires_what_it_says()
    {
        // Covers the ways to name a target: a child, an object elsewhere in the scene, a path from
        // the top, the parent, and a pattern. The short form { lit: 7 } gives its value to the
        // template's first parameter, level.
        var world = Open("""
            art: room.svg
            groups:
              table:
                Engine.Tests.Lamp:
                  hook: moth-1
                  look: moth-2
                  sound: hiss
                  moths: [moth-1, /moth-2]
                  wicks: { holder: .., flame: "#ff000080" }
                  next: { lit: 7 }
                  Burned: [Fill, spare.Fill 2, moth-*.SetActive false]
            objects:
              spare: { lit: { level: 1, remark: warm, children: { a: 5 } }, Engine.Tests.Lamp: { fuel: Oil }, at: table }
            """);
        Assert.Empty(Resources.Check());
        // A load only asks for the scene; the step after it makes its objects available to
        // Stage.Find.
        Scenes.Load("Hall");
        world.Step(0.01);

        var (lamp, spare) = (Stage.Find("table")!.Require<Lamp>(), Stage.Find("spare")!.Require<Lamp>());
        Assert.Equal((new Vector3(1, -1, 0), new Vector3(1, -2, 0)), (lamp.hook, spare.Transform.Position));
        // The multiplying light lies between the two moths in the drawing, and the moth after it
        // gets order 100.
        Assert.Equal([0, 100], lamp.moths.Select(moth => moth.Require<SpriteView>().Order));
        Assert.Equal(("moth-2", "hiss", 1f), (lamp.look!.Name, lamp.sound!.Name, lamp.wicks[0].flame.R));
        Assert.Equal((7, Lamp.Fuel.Paraffin, null), (lamp.next!.level, lamp.next.fuel, lamp.next.remark));
        // The Hall's own text wins over the common one, and the object's fuel wins over the
        // template's paraffin.
        Assert.Equal(("Still warm.", Lamp.Fuel.Oil, 5), (spare.remark!.Text, spare.fuel, spare.Object.Child("spare-a")!.Require<Lamp>().level));

        lamp.Burned.Invoke(0.5f);
        // Fill without an argument receives the event's 0.5. With its own argument of 2 it raises
        // spare from 1 to 3. The pattern reaches moth-1 and switches it off.
        Assert.Equal((0.5f, 3, false), (lamp.level, spare.level, lamp.moths[0].ActiveSelf));
    }

    /// <summary>
    /// Cases become objects o-0, o-1 and so on, and two of them rely on those names: 'o-100' needs
    /// an o-10 to come close to, and o-1 must stay an object without a Lamp. Insert new cases at
    /// the end. StringBuilder and GetType exist in .NET but are neither a component nor an
    /// operation.
    /// </summary>
    [Fact]
    public void One_check_finds_every_mistake_with_its_line_and_the_nearest_name()
    {
        (string Line, string Says)[] cases =
        [
            ("{ Engine.Tests.Lump: {} }", "Unknown component 'Engine.Tests.Lump'. Did you mean 'Engine.Tests.Lamp'?"),
            ("{ System.Text.StringBuilder: {} }", "Unknown component"),
            ("{ LAMP: { levl: 1 } }", "Did you mean 'level'?"),
            ("{ LAMP: { level: high } }", "'high' is not a number."),
            ("{ LAMP: { fuel: Oyl } }", "Did you mean 'Oil'?"),
            ("{ LAMP: { moths: o-100 } }", "Unknown object 'o-100'. Did you mean 'o-10'?"),
            ("{ LAMP: { next: o-1 } }", "'o-1' has no Lamp."),
            ("{ LAMP: { Burned: Fil 2 } }", "Did you mean 'Fill'?"),
            ("{ LAMP: { Burned: GetType } }", "Unknown operation"),
            ("{ LAMP: { sound: his } }", "Did you mean 'hiss'?"),
            ("{ LAMP: { remark: worm } }", "Did you mean 'warm'?"),
            ("{ LAMP: { wicks: { flame: '#ffffff' } } }", "Wick needs 'holder'."),
            ("{ LAMP: { wicks: { holder: ., flame: red } } }", "'red' is no colour"),
            ("{ art: ../rom.svg }", "Did you mean 'room.svg'?"),
            ("{ art: room.svg, groups: { tabel: {} } }", "Did you mean 'table'?"),
            ("{ litt: 1 }", "Did you mean 'lit'?"),
            ("{ lit }", "'lit' needs 'level'."),
            ("{ lit: { level: 1, remark: cold } }", "Unknown term 'cold'"),
            ("{ endless }", "includes itself"),
        ];
        // One file is broken YAML and the other has a misspelt name. Both are in a folder that is
        // never loaded, so the check must look beyond the Hall.
        files.With("Attic/scene.yaml", "objects:\n  a: [1,\n").With("Attic/seene.yaml", "");
        Open("objects:\n" + string.Concat(cases.Select((each, i) => $"  o-{i}: {each.Line.Replace("LAMP", "Engine.Tests.Lamp")}\n")));

        var found = Resources.Check().ConvertAll(mistake => mistake.ToString());

        // The first line is "objects:", so case i is on line i + 2, and Single demands one error
        // for each.
        Assert.All(cases, (each, i) => Assert.Contains(each.Says, Assert.Single(found, line => line.StartsWith($"content/Hall/scene.yaml:{i + 2}: error"))));
        Assert.Contains(found, line => line.StartsWith("content/Attic/scene.yaml:") && line.Contains("Malformed YAML"));
        Assert.Contains(found, line => line.StartsWith("content/Attic/seene.yaml:1"));
        Assert.True(Scenes.Load("Hall").Failed);
    }

    // A broken file in the data folder may have switched a host off: then no host of its sections is asked, and it is logged once.
    [Theory]
    [InlineData("hosts: { dates: [mine] }\npin: 1", "mine")]
    [InlineData("hosts: { dates: { not: a list } }", null)]
    [InlineData("hosts: [", null)]
    [InlineData(null, null)]
    public void The_players_settings_change_hosts_and_links_only_and_a_bad_file_turns_them_off(string? own, string? host)
    {
        var data = own is null ? new Unreadable() : (IDataFolder)new MemoryFolder().With("settings.yaml", own);
        _ = new World(new HostServices { Content = files.With("settings.yaml", "hosts: { dates: [ours] }\npin: 42"), Data = data });
        var logged = new List<LogEntry>();
        // Subscribed after the world is made, so the entry counted below comes from reading the
        // settings.
        Log.Written += logged.Add;
        // With a bad file the list is empty and does not fall back to the shipped "ours". Asking
        // three times shows that the mistake is logged once only.
        for (var i = 0; i < 3; i++) Assert.Equal(host is null ? [] : [host], Resources.Settings<string[]>("hosts/dates"));
        // The player's file says pin: 1 in the first case, and it must have no effect.
        Assert.Equal(42, Resources.Settings<int>("pin"));
        Assert.Equal(host is null ? 1 : 0, logged.Count);
        Assert.Equal(host is null, Resources.OwnSettingsMistake is not null);
    }

    /// <summary>A data folder whose settings file is there but cannot be read.</summary>
    private sealed class Unreadable : IDataFolder
    {
        /// <summary>
        /// Claims that the file exists while Read throws, which sets this case apart from a player
        /// without a settings file.
        /// </summary>
        public bool Exists(string path) => path == "settings.yaml";

        public byte[]? Read(string path) => throw new IOException("It is not a plain file.");

        public byte[]? Read(string path, long mostBytes) => Read(path);

        public IReadOnlyList<string> List(string directory) => [];

        public void Write(string path, byte[] bytes) => throw new IOException("Read-only.");

        public void Delete(string path)
        {
        }
    }

    // A room is built a slice a frame while the old scene runs on, or in one frame when it is built whole; mistakes found on the way
    // fail the load, and a later load ends it.
    [Theory]
    [InlineData("", "Ward", false)]
    [InlineData("  broken: { litt: 1 }\n", "Hall", false)]
    [InlineData("", "Ward", true)]
    public void A_big_scene_is_built_over_a_few_frames_while_the_old_one_runs(string last, string arrives, bool whole)
    {
        // The broken object comes last, so the mistake turns up only after the 300 good ones.
        files.With("Ward/scene.yaml", "objects:\n" + string.Concat(Enumerable.Range(0, 300).Select(i => $"  bed-{i}: {{}}\n")) + last);
        var world = Open("objects: { lamp: {} }");
        var logged = new List<LogEntry>();
        Log.Written += logged.Add;
        Scenes.Load("Hall");
        world.Step(0.01);

        var load = Scenes.LoadAsync("Ward", whole: whole);
        var building = 0;
        // Counts the steps until progress shows; the limit of 50 ends the loop if it never does.
        for (; load.Progress == 0 && building < 50; building++)
        {
            Assert.Equal("Hall", Scenes.ActiveName);
            world.Step(0.01);
        }
        // The switch takes one further step after the building is done.
        world.Step(0.01);

        // Building whole takes exactly one step. Otherwise at least two are needed, which proves
        // that the work was divided.
        Assert.InRange(building, whole ? 1 : 2, whole ? 1 : 20);
        // Staying in the Hall is the sign of failure here, so the same comparison gives the
        // expected Failed.
        Assert.Equal((arrives, arrives == "Hall"), (Scenes.ActiveName, load.Failed));
        Assert.Equal(arrives == "Hall", logged.Any(entry => entry.Text.Contains("'Ward' cannot be loaded")));
    }

    [Fact]
    public void A_load_made_while_a_room_is_being_built_replaces_it()
    {
        files.With("Ward/scene.yaml", "objects:\n" + string.Concat(Enumerable.Range(0, 1000).Select(i => $"  bed-{i}: {{}}\n")));
        var world = Open("objects: { lamp: {} }");
        var ward = Scenes.LoadAsync("Ward");
        // Asked for before any step, so Ward is still pending when Hall replaces it.
        var hall = Scenes.Load("Hall");
        for (var frame = 0; frame < 10; frame++)
            world.Step(0.01);

        // The replaced load must also end, or code waiting for it would wait for ever.
        Assert.Equal(("Hall", true, true), (Scenes.ActiveName, ward.IsOver, hall.IsOver));
        // Nothing of the abandoned room may remain on the stage.
        Assert.Null(Stage.Find("bed-0"));
    }

    /// <summary>
    /// Registers the assembly of Lamp so that YAML can name its components, and must run before a
    /// check or a load.
    /// </summary>
    private World Open(string scene)
    {
        var world = new World(new HostServices { Content = files.With("Hall/scene.yaml", scene) });
        Resources.Use([typeof(Lamp).Assembly]);
        return world;
    }
}
