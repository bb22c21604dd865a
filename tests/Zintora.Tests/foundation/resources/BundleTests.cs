/*
 * Checks the path from an asset's name to the loaded object: the hash that keys a path, the bundle
 * file format, the configuration that maps paths to bundles, and the two ways in, ResourceManager
 * and ResLoader. Tests that need an engine first put files into the content folder, then call
 * StartManagers with the list of assets, and only then load by path. Record gives the manager's
 * entry for a path, through which a test sees whether a bundle is still alive.
 */
namespace Zintora.Tests;

public class BundleTests : OwnContentTest
{
    /// <summary>
    /// 0xCBF43926 is the well-known check value of CRC-32 for the digits 1 to 9. The accented
    /// letter also fixes how text becomes bytes before it is hashed.
    /// </summary>
    [Theory]
    [InlineData("", 0u)]
    [InlineData("123456789", 0xCBF43926)]
    [InlineData("é", 0x0E048D3Eu)]
    public void KeysAreTheStandardCrc(string path, uint key) => Assert.Equal(key, Crc32.GetCrc32(path));

    [Fact]
    public void TheShippedIconsLoadFromTheirBundle()
    {
        // Has to be cleared before the engine starts, because this test puts no bundle of its own
        // and must find the shipped ones.
        Device.Customise = null;
        Device.RunEngine(_ =>
        {
            Assert.True(AssetBundleManager.Instance.LoadAssetBundleConfig());
            var icons = ResourceManager.Instance.LoadResource<SpriteAtlas>("Assets/Atlas/icons.atlas")!;
            // One non-zero pixel is enough to tell a decoded picture from a blank texture.
            Assert.Contains(icons.GetSprite("coin")!.TextureFor(1).Pixels, value => value > 0);
            Assert.Same(icons.GetSprite("coin"), Record("Assets/Atlas/icons.atlas").m_AssetBundle!.Load<Sprite>("icons/coin"));
        });
    }

    [Fact]
    public void EveryCutOrFlippedByteOfABundleIsRefused()
    {
        var whole = BundleFile.Write(Text("a"), Text("b", "second"));
        Assert.Equal("second", AssetBundle.LoadFromMemory(whole)!.Load<TextAsset>("b")!.Text);
        // Round i damages one byte and also cuts the file to its first i bytes, so round 0 covers
        // empty input. Each round flips a fresh copy, which keeps the damage to a single byte.
        for (var i = 0; i < whole.Length; i++)
        {
            var flipped = whole.ToArray();
            flipped[i] ^= 0x80;
            Assert.Null(AssetBundle.LoadFromMemory(flipped));
            Assert.Null(AssetBundle.LoadFromMemory(whole[..i]));
        }
    }

    [Fact]
    public void AConfigurationIsReadWholeOrNotAtAll()
    {
        var whole = new AssetBundleConfig([Listed("a", "one", "two"), Listed("b", "two")]).ToBytes();
        Assert.Equal(["two"], AssetBundleConfig.FromBytes(whole)!.ABList[0].ABDependce);
        Assert.Null(AssetBundleConfig.FromBytes([.. whole, 0]));
        // The first four bytes now read as -1 or as about four billion, depending on the sign, and
        // neither may lead to a huge read or an exception.
        Assert.Null(AssetBundleConfig.FromBytes([255, 255, 255, 255, .. whole[4..]]));
        // Here the first number is a believable 1 in little-endian order, so the refusal has to
        // come from what follows it.
        Assert.Null(AssetBundleConfig.FromBytes([1, 0, 0, 0, 255, 255, 255, 255, 7]));
        for (var length = 0; length < whole.Length; length++)
            Assert.Null(AssetBundleConfig.FromBytes(whole[..length]));
    }

    [Fact]
    public void EachWayThatTheConfigurationFailsHasItsLine() => Device.RunEngine(game =>
    {
        // The three cases go one stage further each time: no file, then a bundle without the
        // wanted asset, then an asset whose single byte cannot be parsed.
        Fails("配置文件不存在");
        PutBundle(AssetBundleConfig.FileName, Text("other"));
        Fails("配置文件无法转成TextAsset");
        PutConfig([9]);
        Fails("反序列化AssetBundleConfig失败");

        void Fails(string line)
        {
            Assert.False(AssetBundleManager.Instance.LoadAssetBundleConfig());
            // Looks at the last line alone, so the failing call must log its reason after anything
            // else.
            Assert.Contains(line, game.Log[^1]);
        }
    });

    [Fact]
    public void ABundleNameCannotLeaveTheFolderAndFailsOnlyOnce() => Device.RunEngine(game =>
    {
        // The bundle itself is valid, so the null below can come only from its name, which climbs
        // out of the bundle folder.
        Put("outside", BundleFile.Write(Text("a")));
        StartManagers(Listed("a", "../outside"));

        Assert.Null(ResourceManager.Instance.LoadResource<TextAsset>("a"));
        Assert.Null(ResourceManager.Instance.LoadResource<TextAsset>("a"));
        Assert.Single(game.Log, line => line.Contains("加载AssetBundle失败"));
    });

    [Fact]
    public void DependenciesComeAndGoWithTheAssetAndCyclesEnd() => Device.RunEngine(_ =>
    {
        foreach (var name in (string[])["a", "b", "c", "d"])
            PutBundle(name, Text(name));
        // The capital "A" must still find the bundle put as "a". The bundles c and d name each
        // other, so a loader that followed dependencies blindly would never return.
        StartManagers(Listed("a", "A", "b"), Listed("b", "b"), Listed("c", "c", "d"), Listed("d", "d", "c"));

        var asset = ResourceManager.Instance.LoadResource<TextAsset>("a")!;
        Assert.True(Record("b").m_AssetBundle!.IsAlive);
        ResourceManager.Instance.ReleaseResouce(asset, destoryObj: true);
        Assert.False(asset.IsAlive || Record("b").m_AssetBundle!.IsAlive);
        // Loading again after the full unload shows that no dead bundle is left behind in the
        // records.
        Assert.True(ResourceManager.Instance.LoadResource<TextAsset>("a")!.IsAlive);

        Assert.NotNull(ResourceManager.Instance.LoadResource<TextAsset>("c"));
    });

    [Fact]
    public void ABundleStaysWhileAnyOfItsAssetsIsHeld() => Device.RunEngine(_ =>
    {
        PutBundle("shared", Text("kept"), Text("passing"));
        StartManagers(Listed("kept", "shared"), Listed("passing", "shared"));
        var resources = ResourceManager.Instance;

        var kept = resources.LoadResource<TextAsset>("kept")!;
        // Several rounds, because a release that gave back one reference too many might only bring
        // the shared bundle down after a while.
        for (var round = 0; round < 3; round++)
            Assert.True(resources.ReleaseResouce(resources.LoadResource<TextAsset>("passing"), destoryObj: true));
        Assert.True(kept.IsAlive);

        resources.ReleaseResouce("kept", destoryObj: true);
        Assert.False(kept.IsAlive);
    });

    [Fact]
    public void TheFacadePicksAFixedBundleByTheStartOfThePath() => Device.RunEngine(game =>
    {
        string[] paths = ["UI/a", "AI/a", "Data/a", "Tree/a"];
        // Every path also exists as a built-in file, so the text that comes back tells which
        // source answered.
        foreach (var path in paths.Append("UI/unpacked"))
            Put($"Resources/{path}.txt", Utf8("built in"));
        Put("fixed/ui_res.asset", BundleFile.Write(Text("UI/a", "ui")));
        Put("fixed/world_res.asset", BundleFile.Write(Text("Tree/a", "world"), Text("AI/a", "world")));
        Assert.Equal(2, ResLoader.LoadAll<TextAsset>("UI")!.Length);

        ResLoader.Init(true, Path.Combine(App.Host.ContentFolder, "fixed"));
        // "AI/a" comes from the built-in files although the world bundle holds it, so the start of
        // the path decides, not the bundle's content. "Data/a" falls back because its bundle does
        // not exist yet.
        Assert.Equal(["ui", "built in", "built in", "world"], paths.Select(path => ResLoader.Load<TextAsset>(path)!.Text));
        // Once the UI bundle is there, a path missing from it gives null and does not fall back to
        // the built-in file.
        Assert.Null(ResLoader.Load<TextAsset>("UI/unpacked"));
        Assert.Null(ResLoader.LoadAll<SpriteAtlas>("UI"));

        // Added after Init and after a load that fell back, so neither may have fixed the outcome
        // for this bundle.
        Put("fixed/data.asset", BundleFile.Write(Text("Data/a", "data")));
        var load = ResLoader.LoadAsync<TextAsset>("Data/a");
        Assert.Null(ResLoader.GetAsyncAsset(load));
        game.Frames();
        Assert.Equal("data", Assert.IsType<TextAsset>(ResLoader.GetAsyncAsset(load)).Text);

        var builds = 0;
        Stage.Register("Menu", _ => builds++);
        ResLoader.LoadUI("Menu");
        Assert.Equal("Menu", Stage.ActiveScene.Name);
        // Frames are run before counting, so that a second build in a later frame would show.
        game.Frames(2);
        Assert.Equal(1, builds);
    });
}
