/*
 * Spawns one scene's players under PlayerRoot, dresses them with materials chosen by uniform id,
 * and later changes the materials on those same objects when the sides swap. Awake does the whole
 * build: it picks the two ids, clamps them, loads their materials into PlayerUniform and then
 * spawns, because the Get methods and the swap read that table. Update runs its work once, to
 * correct the clothes of a game resumed with its halves swapped. After that TransitionClothes does
 * each swap, sharing the home and visiting ids through GlobeData and the current half through the
 * active game's isChange.
 */
using System.Globalization;
using System.Numerics;
using Pralix.App;
using Pralix.Art;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>
/// Spawns the ballplayers of the match (or of the batting challenge) and dresses them: the home and visiting
/// uniforms and bats from the user's purchases with a clash rule for the opponent, a body each, caps or
/// helmets, gloves, back numbers, the catcher's gear; and swaps the uniforms when the halves of an inning change.
/// </summary>
public class PlayerOutfitManager : MonoInstance<PlayerOutfitManager>, IUpdatable, IPlayerOutfits
{
    /// <summary>The materials of one uniform art id.</summary>
    public sealed class PlayerClothes
    {
        /// <summary>
        /// The four materials stay null until LoadClothes runs for this slot's id; the slot object
        /// itself exists from the start.
        /// </summary>
        public Material? Uniform;
        public Material? Helmet;
        public Material? Cap;
        public Material? Num;
    }

    /// <summary>
    /// The order is the fielding order after the pitcher (0) and the catcher (1), so FirstBase gets
    /// iFieldingIndex 2 and RightField gets 8.
    /// </summary>
    private static readonly string[] FielderNames =
        { "FirstBase", "SecondBase", "ThirdBase", "Shortstop", "LeftField", "CenterField", "RightField" };

    // The numbers on the backs, by player name; anyone else wears 0.
    private static readonly Dictionary<string, int> BackNumbers = new(StringComparer.Ordinal)
    {
        ["Pitcher"] = 21, ["Catcher"] = 27, ["FirstBase"] = 25, ["SecondBase"] = 4, ["ThirdBase"] = 5,
        ["Shortstop"] = 2, ["LeftField"] = 7, ["CenterField"] = 24, ["RightField"] = 14, ["Batter"] = 33,
        ["FirstBaseRunner"] = 11, ["SecondBaseRunner"] = 17, ["ThirdBaseRunner"] = 3,
    };

    /// <summary>
    /// Ids that Clamp has already warned about, so that repeated lookups of a bad id do not fill
    /// the log.
    /// </summary>
    private readonly HashSet<int> reportedIds = new();
    private bool firstUpdateDone;

    /// <summary>
    /// Parent of the spawned players. It has to be set before the manager wakes, since Awake spawns
    /// under it; MatchStage does so while the object is still inactive.
    /// </summary>
    public Transform? PlayerRoot;
    /// <summary>
    /// The templates are functions that build an object, read during Awake, so a replacement must
    /// be assigned before then. The runner, batter and pitcher templates must carry a Runner,
    /// Batter and Pitcher as their Player component, or the casts after spawning throw.
    /// </summary>
    public Func<GameObject> RunnerPrefab = () => Body<Runner>("Runner");
    public Func<GameObject> BatterPrefab = static () => BatterRig.Build().gameObject;
    public Func<GameObject> PitcherPrefab = () => Body<Pitcher>("Pitcher");
    public Func<GameObject> DefendingPlayerPrefab = () => Body<Player>("DefendingPlayer");
    public Func<GameObject> CapPrefab = OutfitModels.Cap;
    public Func<GameObject> HelmetPrefab = OutfitModels.Helmet;
    public Func<GameObject> CatcherHatPrefab = OutfitModels.CatcherHat;
    public Func<GameObject> GlovePrefab = OutfitModels.Glove;
    public Func<GameObject> BigNumPrefab = OutfitModels.BigNum;
    public Func<GameObject> SmallNumPrefab = OutfitModels.SmallNum;
    public Func<GameObject> PlayerModelInfo = PlayerBody.BuildModel;
    /// <summary>
    /// One set of catcher's gear. Awake makes the pieces for a match unless they were assigned
    /// earlier, and setCatcher moves these very objects onto the bones rather than copying them.
    /// </summary>
    public GameObject? CatcherLeft;
    public GameObject? CatcherRight;
    public GameObject? CatcherChest;

    /// <summary>The clothes by uniform art id; filled when the manager wakes.</summary>
    public PlayerClothes[] PlayerUniform = CreateUniformSlots(UniformArt.Count);

    /// <summary>
    /// Read in Awake to choose between the full match and the pitcher-and-batter build, so changing
    /// it later has no effect on who was spawned.
    /// </summary>
    public bool isChallenge;

    /// <summary>The layer every spawned player is put on (its blob shadow excepted); below 0 leaves the layers alone.</summary>
    public int playerLayer = -1;

    /// <summary>
    /// The challenge fills Pitcher and Batter but leaves the runners null and DefendingPlayers
    /// empty, so code that serves both modes must allow for that.
    /// </summary>
    public Pitcher? Pitcher;
    public Batter? Batter;
    public Runner? FirstBaseRunner;
    public Runner? SecondBaseRunner;
    public Runner? ThirdBaseRunner;
    /// <summary>
    /// Pitcher first, catcher second, then the FielderNames order. TransitionClothes recognises the
    /// catcher by index 1, so the order must not change.
    /// </summary>
    public List<Player> DefendingPlayers = new();
    /// <summary>
    /// The bats belong to the home and visiting sides, not to the user: in a match the user's bat
    /// is in whichever field matches his side. In the challenge his bat is BatVisit.
    /// </summary>
    public Material? BatHome;
    public Material? BatVisit;

    /// <summary>The art ids the sides wear in this scene, as published (home, visiting).</summary>
    public (int Home, int Visiting) Sides { get; private set; }

    /// <summary>The renderer of the batter's bat, the one he holds and drops.</summary>
    public MeshRenderer? BatterBat => Batter?.batMeshRender;

    /// <summary>A template of an empty player of kind <typeparamref name="T"/> named <paramref name="name"/>.</summary>
    public static GameObject Body<T>(string name) where T : Player, new()
    {
        var go = new GameObject(name);
        go.AddComponent<T>();
        return go;
    }

    /// <summary>Empty clothes slots for <paramref name="count"/> art ids.</summary>
    public static PlayerClothes[] CreateUniformSlots(int count)
    {
        // A new array holds nulls, so each slot gets its object here and later code can index the
        // table and read a material without checking the slot.
        var slots = new PlayerClothes[count];
        for (int i = 0; i < count; i++)
        {
            slots[i] = new PlayerClothes();
        }

        return slots;
    }

    /// <summary>The opponent's uniform: 10, or 9 when the user wears 10.</summary>
    public static int ClashChoice(int userArtId) => userArtId == GlobeData.UniformDefault2 ? GlobeData.UniformDefault1 : GlobeData.UniformDefault2;

    protected override void Awake()
    {
        base.Awake();
        // The base class may have destroyed this object in its own Awake; going on would spawn a
        // second set of players.
        if (IsDestroyed)
        {
            return;
        }

        // An outfits object already in place is kept, which is why OnDestroy compares before
        // clearing.
        MatchPresentation.Outfits ??= this;
        // Comes before either Init method, whose loads build their names from OutfitMaterials'
        // prefixes.
        OutfitMaterials.Register();
        if (isChallenge)
        {
            InitChallenge();
        }
        else
        {
            // The challenge has no catcher, so only the match has his gear to fit.
            CatcherChest ??= OutfitModels.CatcherChest();
            CatcherLeft ??= OutfitModels.CatcherShin("CatcherLeft");
            CatcherRight ??= OutfitModels.CatcherShin("CatcherRight");
            InitGame();
        }

        // Has to follow the spawning, since it walks the players found under the root.
        if (playerLayer >= 0 && PlayerRoot != null)
        {
            foreach (Player player in PlayerRoot.GetComponentsInChildren<Player>(true))
            {
                player.SetLayer(playerLayer);
            }
        }
    }

    /// <summary>The match flow stops reaching these outfits when they go.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Clears the entry only while it still points here, so a manager that goes away does not
        // unhook another one.
        if (ReferenceEquals(MatchPresentation.Outfits, this))
        {
            MatchPresentation.Outfits = null;
        }
    }

    /// <summary>A resumed game whose halves are swapped starts with the home side batting.</summary>
    public void Update()
    {
        if (firstUpdateDone)
        {
            return;
        }

        // Set before the game is looked up, so the check is made on the first update only, whether
        // or not a game is active.
        firstUpdateDone = true;
        if (AppManager.In(World)?.ActiveGame is { isChange: true })
        {
            // InitGame dressed the home side as fielders, so the home id now goes to the batters
            // and the visiting id to the fielders. The flag is false because isChange is already
            // right and must not be flipped again.
            TransitionClothes(GlobeData.UniformHomeID, GlobeData.UniformVisitingID, false);
            SetBat(BatHome);
        }
    }

    /// <summary>The half-inning swap: <paramref name="num1"/> for the side now batting, <paramref name="num2"/> for the fielders.</summary>
    public void TransitionClothes(int num1, int num2, bool flag)
    {
        GameData? game = AppManager.In(World)?.ActiveGame;
        // The flip comes before the bat is chosen below. For example, a real swap from isChange
        // false makes it true, and the batter then gets BatHome; the next swap gives him BatVisit.
        if (flag && game != null)
        {
            game.isChange = !game.isChange;
        }

        // Nothing is loaded here. An id whose slot was never filled passes null materials on to
        // ChangeMaterial.
        PlayerClothes fielding = PlayerUniform[Clamp(num2)];
        PlayerClothes batting = PlayerUniform[Clamp(num1)];
        for (int i = 0; i < DefendingPlayers.Count; i++)
        {
            // Index 1 is the catcher, who wears a mask in place of a cap.
            DefendingPlayers[i].ChangeMaterial(fielding.Cap, fielding.Uniform, fielding.Num, i == 1);
        }

        if (Batter != null)
        {
            Batter.ChangeMaterial(batting.Helmet, batting.Uniform, batting.Num, false);
            SetBat(game is { isChange: true } ? BatHome : BatVisit);
        }

        FirstBaseRunner?.ChangeMaterial(batting.Helmet, batting.Uniform, batting.Num, false);
        SecondBaseRunner?.ChangeMaterial(batting.Helmet, batting.Uniform, batting.Num, false);
        ThirdBaseRunner?.ChangeMaterial(batting.Helmet, batting.Uniform, batting.Num, false);
    }

    /// <summary>Shows or hides every spawned player, skipping any that are missing.</summary>
    public void SetPlayersActive(bool active)
    {
        // In a match the pitcher is also in DefendingPlayers and is set twice, which changes
        // nothing; in the challenge that list is empty and this line is what reaches him.
        Pitcher?.gameObject.SetActive(active);
        foreach (Player fielder in DefendingPlayers)
        {
            fielder.gameObject.SetActive(active);
        }

        Batter?.gameObject.SetActive(active);
        FirstBaseRunner?.gameObject.SetActive(active);
        SecondBaseRunner?.gameObject.SetActive(active);
        ThirdBaseRunner?.gameObject.SetActive(active);
    }

    /// <summary>
    /// Every call makes a new copy for one player, coloured from the clothes table, so that slot
    /// must be loaded first or the copy keeps its template's material.
    /// </summary>
    public GameObject GetCap(int num) => Dressed(CapPrefab, PlayerUniform[Clamp(num)].Cap);

    public GameObject GetHelmet(int num) => Dressed(HelmetPrefab, PlayerUniform[Clamp(num)].Helmet);

    public GameObject GetBigNum(int num) => Dressed(BigNumPrefab, PlayerUniform[Clamp(num)].Num);

    public GameObject GetSmallNum(int num) => Dressed(SmallNumPrefab, PlayerUniform[Clamp(num)].Num);

    public GameObject GetCatcherHat() => EngineObject.Instantiate(CatcherHatPrefab);

    public GameObject GetGlove() => EngineObject.Instantiate(GlovePrefab);

    /// <summary>
    /// Gives a fresh body for each player. The template must have PlayerModelInfo on its top
    /// object, since children are not searched.
    /// </summary>
    public PlayerModelInfo GetModeleInfo() => EngineObject.Instantiate(PlayerModelInfo).GetComponent<PlayerModelInfo>()!;

    /// <summary>Copies <paramref name="playerPrefab"/> under the root as <paramref name="name"/>, with its body, headgear and uniform.</summary>
    public Player InstantiatePlayer(Func<GameObject> playerPrefab, string name, GameObject hatObject,
        PlayerModelInfo playerModelInfo, Material? outfitMaterial)
    {
        Player player = Spawn(playerPrefab, name, playerModelInfo);
        // The name decides the headgear: these four are the batting side and wear helmets, and any
        // other name gets a cap. A new batting-side player must be added here.
        if (name is "Batter" or "FirstBaseRunner" or "SecondBaseRunner" or "ThirdBaseRunner")
        {
            player.SetHat(hatObject);
        }
        else
        {
            player.SetCap(hatObject);
        }

        Player.DressUniform(playerModelInfo, outfitMaterial);
        return player;
    }

    /// <summary>Like <see cref="InstantiatePlayer"/>, with the catcher's mask and gear.</summary>
    public Player InstantiateCatcher(Func<GameObject> playerPrefab, string name, GameObject hatObject,
        PlayerModelInfo playerModelInfo, Material? outfitMaterial)
    {
        Player player = Spawn(playerPrefab, name, playerModelInfo);
        player.SetCatcherHat(hatObject);
        Player.DressUniform(playerModelInfo, outfitMaterial);
        // The gear hangs on bones looked up beneath the player, so this has to come after Spawn
        // has given him his body.
        setCatcher(player.transform);
        return player;
    }

    // A copy of the template under the root, named, with its body.
    private Player Spawn(Func<GameObject> playerPrefab, string name, PlayerModelInfo body)
    {
        GameObject go = EngineObject.Instantiate(playerPrefab, PlayerRoot);
        // The name is also a key: AddNumbers finds the back number by it.
        go.Name = name;
        Player player = go.GetComponent<Player>()!;
        player.SetBodyType(body);
        return player;
    }

    /// <summary>Fits the chest protector and the knee guards on the catcher's bones.</summary>
    public void setCatcher(Transform target)
    {
        // Each offset is in the space of its bone. Calling this for another player takes the gear
        // off the first, as there is one set.
        Fit(CatcherChest, target.Find(GlobeData.ChestBone), Vector3.Zero);
        Fit(CatcherLeft, target.Find(GlobeData.LeftKneeBone), new Vector3(0f, 0.021f, -0.021f));
        Fit(CatcherRight, target.Find(GlobeData.RightKneeBone), new Vector3(0.07f, -0.06f, 0.03f));
    }

    private static void Fit(GameObject? gear, Transform? bone, Vector3 at)
    {
        // Without the piece or the bone nothing is moved, so a body lacking a bone goes without
        // that piece.
        if (gear == null || bone == null)
        {
            return;
        }

        // Parenting with false keeps the local values instead of the world pose; position and
        // rotation are then overwritten, and the gear's local scale stays.
        gear.transform.SetParent(bone, false);
        gear.transform.localPosition = at;
        gear.transform.localRotation = Quaternion.Identity;
    }

    private void InitGame()
    {
        // These defaults stand when the world has no AppManager.
        int home = GlobeData.UniformDefault1, visiting = GlobeData.UniformDefault2;
        int homeBat = GlobeData.BatDefault, visitingBat = GlobeData.BatDefault;
        AppManager? app = AppManager.In(World);
        if (app != null)
        {
            (int user, int userBat) = UserArt(app);
            // The user counts as the visitor unless an active game puts him at home. A visiting
            // user in uniform 3 gives visiting 3 and home 10, and the home side keeps the default
            // bat.
            if (app.ActiveGame != null && GameQueries.IsUserHome(app.ActiveGame))
            {
                (home, visiting, homeBat) = (user, ClashChoice(user), userBat);
            }
            else
            {
                (visiting, home, visitingBat) = (user, ClashChoice(user), userBat);
            }
        }

        // Both ids are brought into the clothes table before anyone reads them: the swaps index it with them.
        home = Clamp(home);
        visiting = Clamp(visiting);
        // Publishes the clamped ids, which Update reads back from GlobeData when it swaps a
        // resumed game.
        Publish(home, visiting);
        BatHome = LoadBat(homeBat);
        BatVisit = LoadBat(visitingBat);
        LoadClothes(home);
        LoadClothes(visiting);
        // The build dresses the home side as fielders and the visitors as batters, the first half
        // of an inning.
        PlayerClothes fielding = PlayerUniform[home];
        PlayerClothes batting = PlayerUniform[visiting];

        DefendingPlayers.Clear();
        Pitcher = (Pitcher)InstantiatePlayer(PitcherPrefab, "Pitcher", GetCap(home), GetModeleInfo(), fielding.Uniform);
        Pitcher.SetGlove(GetGlove());
        DefendingPlayers.Add(Pitcher);
        DefendingPlayers.Add(InstantiateCatcher(DefendingPlayerPrefab, "Catcher", GetCatcherHat(), GetModeleInfo(), fielding.Uniform));
        foreach (string name in FielderNames)
        {
            DefendingPlayers.Add(InstantiatePlayer(DefendingPlayerPrefab, name, GetCap(home), GetModeleInfo(), fielding.Uniform));
        }

        for (int i = 0; i < DefendingPlayers.Count; i++)
        {
            Player fielder = DefendingPlayers[i];
            // The pitcher received his glove when he was spawned, so index 0 is skipped to avoid a
            // second one.
            if (i > 0)
            {
                fielder.SetGlove(GetGlove());
            }

            AddNumbers(fielder, home);
            fielder.iFieldingIndex = i;
        }

        Batter = (Batter)InstantiatePlayer(BatterPrefab, "Batter", GetHelmet(visiting), GetModeleInfo(), batting.Uniform);
        AddNumbers(Batter, visiting);
        SetBat(BatVisit);
        FirstBaseRunner = SpawnRunner("FirstBaseRunner", visiting);
        SecondBaseRunner = SpawnRunner("SecondBaseRunner", visiting);
        ThirdBaseRunner = SpawnRunner("ThirdBaseRunner", visiting);
    }

    private void InitChallenge()
    {
        int batter = GlobeData.UniformDefault2, pitcher = GlobeData.UniformDefault1, bat = GlobeData.BatDefault;
        // The user bats in the challenge, so his uniform goes to the batter and the clash rule
        // dresses the pitcher: a user in 10 faces a pitcher in 9.
        if (AppManager.In(World) is { } app)
        {
            (batter, bat) = UserArt(app);
            pitcher = ClashChoice(batter);
        }

        batter = Clamp(batter);
        pitcher = Clamp(pitcher);
        // The pitcher takes the home place and the batter the visiting one. Only Sides is set; the
        // ids in GlobeData are left as they are.
        Sides = (pitcher, batter);
        BatVisit = LoadBat(bat);
        BatHome = LoadBat(GlobeData.BatDefault);
        LoadClothes(pitcher);
        LoadClothes(batter);
        Pitcher = (Pitcher)InstantiatePlayer(PitcherPrefab, "Pitcher", GetCap(pitcher), GetModeleInfo(), PlayerUniform[pitcher].Uniform);
        Pitcher.SetGlove(GetGlove());
        Batter = (Batter)InstantiatePlayer(BatterPrefab, "Batter", GetHelmet(batter), GetModeleInfo(), PlayerUniform[batter].Uniform);
        AddNumbers(Batter, batter);
        SetBat(BatVisit);
    }

    private Runner SpawnRunner(string name, int id)
    {
        // Indexes the table directly, so the id must already be clamped and its clothes loaded.
        var runner = (Runner)InstantiatePlayer(RunnerPrefab, name, GetHelmet(id), GetModeleInfo(), PlayerUniform[id].Uniform);
        AddNumbers(runner, id);
        return runner;
    }

    private void Publish(int home, int visiting)
    {
        GlobeData.UniformHomeID = home;
        GlobeData.UniformVisitingID = visiting;
        Sides = (home, visiting);
    }

    private static (int Uniform, int Bat) UserArt(AppManager app)
    {
        // The team stores ids of purchased items; the data lists turn them into the art ids used
        // in material names. Without a store or team the defaults apply.
        var team = app.StoreManager?.myTeamData;
        return team == null
            ? (GlobeData.UniformDefault1, GlobeData.BatDefault)
            : (app.StorageManager.UniformDataList.GetArtId(team.uniform), app.StorageManager.BatDataList.GetArtId(team.bat));
    }

    /// <summary>An id brought into the clothes table; one outside it is logged once and the nearest is used.</summary>
    private int Clamp(int id)
    {
        // With 12 slots, for example, last is 11, so 12 becomes 11 and -1 becomes 0. The table
        // needs at least one slot, as Math.Clamp throws when its upper bound is below its lower.
        int last = PlayerUniform.Length - 1;
        if (id >= 0 && id <= last)
        {
            return id;
        }

        // Add returns true only the first time an id is seen, which limits the warning to one per
        // id.
        if (reportedIds.Add(id))
        {
            Log.Warning("Uniform art id " + id.ToString(CultureInfo.InvariantCulture) + " is outside the outfit table (0-"
                + last.ToString(CultureInfo.InvariantCulture) + "); wearing " + Math.Clamp(id, 0, last).ToString(CultureInfo.InvariantCulture));
        }

        return Math.Clamp(id, 0, last);
    }

    private void LoadClothes(int id)
    {
        string n = id.ToString(CultureInfo.InvariantCulture);
        // PlayerClothes is a class, so writing through this reference fills the slot in the table.
        // The id must be in range already.
        PlayerClothes c = PlayerUniform[id];
        c.Uniform = Resources.Load<Material>(OutfitMaterials.UniformPrefix + n);
        c.Helmet = Resources.Load<Material>(OutfitMaterials.HelmetPrefix + n);
        c.Cap = Resources.Load<Material>(OutfitMaterials.CapPrefix + n);
        c.Num = Resources.Load<Material>(OutfitMaterials.NumPrefix + n);
    }

    /// <summary>
    /// May give null, in which case SetBat leaves the batter's bat as it was.
    /// </summary>
    private static Material? LoadBat(int id) =>
        Resources.Load<Material>(OutfitMaterials.BatPrefix + id.ToString(CultureInfo.InvariantCulture));

    private static GameObject Dressed(Func<GameObject> template, Material? material)
    {
        GameObject copy = EngineObject.Instantiate(template);
        // Only the first mesh renderer found in the copy is recoloured; other parts keep the
        // template's materials.
        MeshRenderer? renderer = copy.GetComponentInChildren<MeshRenderer>();
        if (renderer != null && material != null)
        {
            renderer.material = material;
        }

        return copy;
    }

    private void AddNumbers(Player player, int id)
    {
        // Without a body model there is nothing to hang numbers on, so none are made.
        if (player.ModelInfo is not { } model)
        {
            return;
        }

        int number = BackNumbers.TryGetValue(player.gameObject.Name, out int n) ? n : 0;
        GameObject big = GetBigNum(id);
        GameObject small = GetSmallNum(id);
        AttachNumber(big, model.BigNum, number);
        AttachNumber(small, model.SmallNum, number);
        player.SetNumInstances(big, small);
    }

    private static void AttachNumber(GameObject number, Transform? bone, int value)
    {
        // The digits are set even when the bone is missing; the number then simply stays
        // unattached.
        OutfitModels.SetNumber(number, value);
        if (bone == null)
        {
            return;
        }

        number.transform.SetParent(bone, false);
        number.transform.localPosition = Vector3.Zero;
        number.transform.localRotation = Quaternion.Identity;
    }

    private void SetBat(Material? material)
    {
        if (Batter != null && material != null)
        {
            Batter.SetBat(material);
        }
    }
}
