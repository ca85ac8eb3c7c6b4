/*
 * Checks how objects are found, activated and reordered in the transform tree, and how layer names
 * belong to a world. xUnit builds a new instance of the class for each test, so each one starts
 * from the small tree made in the constructor. Two objects of that tree carry a Probe, one active
 * and one not, which lets the lookups be told apart by what they count. Probe writes its callbacks
 * into the world's journal, and a test that compares the journal exactly empties it with Drain
 * first.
 */
namespace Pralix.Engine.Tests.Core;

public class HierarchyTests : EngineTestBase
{
    private readonly GameObject man;

    public HierarchyTests()
    {
        // man / Root_M / Spine1_M / Head_M, with Hip_L inactive under Root_M.
        man = new GameObject("man");
        var root = new GameObject("Root_M", man.transform);
        var spine = new GameObject("Spine1_M", root.transform);
        new GameObject("Head_M", spine.transform).AddComponent<Probe>();
        var hip = new GameObject("Hip_L", root.transform);
        hip.AddComponent<Probe>();
        hip.SetActive(false);
    }

    /// <summary>
    /// Each segment must name a direct child of the one before. Root_M/Head_M fails because Head_M
    /// sits under Spine1_M, and a trailing slash leaves an empty segment that matches no child.
    /// Hip_L is found although it is inactive.
    /// </summary>
    [Theory]
    [InlineData("Root_M/Spine1_M/Head_M", "Head_M")]
    [InlineData("Root_M/Hip_L", "Hip_L")]
    [InlineData("Root_M/Head_M", null)]
    [InlineData("Root_M/Spine1_M/", null)]
    [InlineData("Nobody", null)]
    public void FindWalksAPathOfChildNames(string path, string? expected)
    {
        Assert.Equal(expected, man.transform.Find(path)?.Name);
    }

    /// <summary>
    /// A bare name matches at any depth, as Head_M does three levels below man, while a name with a
    /// slash is read from a root down.
    /// </summary>
    [Theory]
    [InlineData("man/Root_M/Spine1_M", "Spine1_M")]
    [InlineData("Head_M", "Head_M")]
    [InlineData("Hip_L", null)]            // inactive objects are not found globally
    [InlineData("Root_M/Spine1_M", null)]  // a path starts at a root
    public void GlobalFindSeesOnlyActiveObjects(string path, string? expected)
    {
        Assert.Equal(expected, GameObject.Find(path)?.Name);
    }

    [Fact]
    public void DescendantSearchAndComponentLookupsHonourInactiveObjects()
    {
        Assert.Equal("Hip_L", man.transform.FindDescendant("Hip_L")?.Name);
        // Only Head_M's Probe counts here; asking for inactive objects as well adds Hip_L's and
        // makes two.
        Assert.Single(man.GetComponentsInChildren<Probe>());
        Assert.Equal(2, man.GetComponentsInChildren<Probe>(includeInactive: true).Length);
        Assert.Equal("Head_M", man.GetComponentInChildren<Probe>()?.Name);
        // The parent search goes upwards only. Spine1_M, Root_M and man carry no Probe, and the
        // one on the child Head_M must not be returned.
        Assert.Null(man.transform.Find("Root_M/Spine1_M")!.gameObject.GetComponentInParent<Probe>());
        Assert.Equal(new[] { "Head_M" }, World.FindObjectsOfType<Probe>().Select(p => p.Name));
    }

    [Fact]
    public void ActivatingWithAllChildrenSetsEveryOwnFlagWhilePlainActivationSetsOnlyTheRoot()
    {
        // Turning man off and on touches man's own flag alone, so Hip_L keeps the false it was
        // given in the constructor.
        man.SetActive(false);
        man.SetActive(true);
        Assert.False(man.transform.Find("Root_M/Hip_L")!.gameObject.activeSelf);

        man.SetActiveRecursively(true);

        GameObject hip = man.transform.Find("Root_M/Hip_L")!.gameObject;
        Assert.True(hip.activeSelf);
        // This needs the flags of Root_M and man to be set too, not just Hip_L's own.
        Assert.True(hip.activeInHierarchy);
        Assert.Contains("Hip_L.Awake", Journal);
    }

    [Fact]
    public void FindingByNameOrPathAllocatesNothing()
    {
        // Both lookups run once before the measurement, which keeps one-time allocations of a
        // first call out of it and proves that the paths resolve.
        Assert.NotNull(GameObject.Find("man/Root_M/Spine1_M/Head_M"));
        Assert.NotNull(man.transform.Find("Root_M/Hip_L"));

        // The counter covers the current thread only, so tests running on other threads do not
        // disturb it. The loop includes a path that finds nothing, because a miss must not
        // allocate either.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            GameObject.Find("man/Root_M/Spine1_M/Head_M");
            GameObject.Find("Head_M");
            GameObject.Find("man/Root_M/Nobody");
            man.transform.Find("Root_M/Hip_L");
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASubtreeActivatedAndDeactivatedInsideABuildWakesEachBehaviourOnceAtTheEnd()
    {
        // Removes what the constructor's probes wrote, so that only c0 to c2 can appear below.
        Drain();
        World.BeginBuild();
        var root = new GameObject("root");
        root.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            new GameObject("c" + i, root.transform).AddComponent<Probe>();
        }

        // While the build is open these switches cause no callbacks. EndBuild acts on the final
        // state, which is active, so the switch off in the middle leaves no OnDisable behind.
        root.SetActive(true);
        root.SetActive(false);
        root.SetActive(true);
        Assert.Empty(Drain());
        World.EndBuild();

        // Awake and OnEnable run as a pair for one behaviour before the next one is woken.
        Assert.Equal(new[] { "c0.Awake", "c0.OnEnable", "c1.Awake", "c1.OnEnable", "c2.Awake", "c2.OnEnable" }, Drain());
    }

    // Five children a to e; each step moves one away ("x>" to the root, "x>y" under sibling y) or destroys it ("x-").
    [Theory]
    [InlineData("", "abcde")]
    [InlineData("a>", "bcde")]
    [InlineData("c>", "abde")]
    [InlineData("e>", "abcd")]
    [InlineData("b- d>a", "ace")]
    [InlineData("a> b> c> d> e>", "")]
    public void SiblingsKeepTheirOrderWhenChildrenLeave(string steps, string expected)
    {
        var parent = new GameObject("parent");
        var kids = new Dictionary<char, GameObject>();
        foreach (char name in "abcde")
        {
            kids[name] = new GameObject(name.ToString(), parent.transform);
        }

        // For "b- d>a", b is destroyed and d then moves under a, which leaves a, c and e under the
        // parent.
        foreach (string step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform kid = kids[step[0]].transform;
            if (step[1] == '-')
            {
                kids[step[0]].Destroy();
                // A frame runs after Destroy so that the removal is carried out before the next
                // step and the final count.
                Host.Step(0.02f);
            }
            else
            {
                kid.SetParent(step.Length > 2 ? kids[step[2]].transform : null);
            }
        }

        string order = "";
        for (int i = 0; i < parent.transform.childCount; i++)
        {
            Transform child = parent.transform.GetChild(i);
            // Sibling indices must close up after a removal: once c has left, d answers 2 and no
            // longer 3.
            Assert.Equal(i, child.GetSiblingIndex());
            order += child.Name;
        }

        Assert.Equal(expected, order);
        // The child count is one past the last valid index; with no children left, index 0 is
        // already out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => parent.transform.GetChild(parent.transform.childCount));
    }

    [Fact]
    public void LayersHaveNamesAndMasksThatBelongToTheWorld()
    {
        LayerMask.SetLayerName(8, "CollisionGround");
        LayerMask.SetLayerName(9, "CollisionFoul");
        Assert.Equal(8, LayerMask.NameToLayer("CollisionGround"));
        Assert.Equal(-1, LayerMask.NameToLayer("Nothing"));
        // An unknown name adds no bit to the mask, although NameToLayer answers -1 for it: bits 8
        // and 9 alone give 256 + 512 = 768.
        Assert.Equal((1 << 8) | (1 << 9), LayerMask.GetMask("CollisionGround", "CollisionFoul", "Nothing"));
        Assert.True(new LayerMask(LayerMask.GetMask("CollisionFoul")).Contains(9));
        man.Layer = 8;
        Assert.Equal("CollisionGround", LayerMask.LayerToName(man.Layer));

        // A reset starts a new world, which knows none of the names set above but still calls
        // layer 0 Default.
        World.Reset();

        Assert.Equal(-1, LayerMask.NameToLayer("CollisionGround"));
        Assert.Equal("Default", LayerMask.LayerToName(0));
    }
}
