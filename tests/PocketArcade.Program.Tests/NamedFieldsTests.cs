/*
 * Guards the names by which scripts, dumps, buttons and other behaviours reach a behaviour's
 * fields and operations. Two tables of space-separated names each feed one theory, and both
 * theories first find the behaviour's type in Dump.Classes. The field check expands the row's
 * number ranges, plays the scene for a few frames and reads the names out of the JSON the dump
 * writes; where the scene shows no instance, it asks the dump for the type's names instead. The
 * operation check needs no running scene and looks for methods by reflection. Each field row
 * builds its own game, so rows do not affect one another.
 */
using System.Buffers;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using PocketArcade.App;
using PocketArcade.Platform;

namespace PocketArcade.Program.Tests;

/// <summary>
/// Every built scene's behaviours keep the names that scripts, dumps, buttons and the other
/// behaviours of their game reach them by. A renamed or dropped field or operation shows here,
/// not in a broken script.
/// </summary>
public class NamedFieldsTests
{
    // Scene, behaviour, its fields. "c2-72" stands for c2, c3 ... c72; "p1-14blue" for p1blue ... p14blue.
    public static TheoryData<string, string, string> Named => new()
    {
        { "boot", "skip", "level" },
        { "bakery", "playerBakery", "grain money forSoldText milkCount cheeseCount hayCount blade blade2-3 cowManager dairy hay hay2-3 milk milk2-6 cheese cheese2-3 buyCowMenu buyBladeMenu fullText soldText moneyText cowCountText bladeLevelText cowPriceText bladePriceText canTakeGoods bladeCount joystick desiredPos" },
        { "bakery", "bakeryPlant", "player particle" },
        { "bakery", "burgerObstacle", "target player grain hayCount milkCount cheeseCount working" },
        { "bakery", "bakeryCowProduction", "h h2-10 milkObj cowBuyText cowBuyMenu c c2-7 cowCount hayCount milkCount canProduce hay milk" },
        { "bakery", "bakeryCow", "" },
        { "bakery", "bakeryDairy", "m m2-10 cheese milkCount cheeseCount milk cheeseProduction canProduce" },
        { "bakery", "bakeryMilk", "player cowManager diff pos curDistance flySpeed" },
        { "bakery", "bakeryCheese", "player diary diff pos curDistance" },
        { "tree", "playerTree", "done collided treeCollided showSold canProceed blade1-4 c1-72 t1-49 tr1-49 buyMenu collected capacity money length power stage actualPower proceedCheck moveSpeed collectedText moneyText soldText fullText powerLevelText lengthLevelText powerPriceText lengthPriceText rb joystick desiredPos" },
        { "tree", "treeTree", "type row hp partGreen partBlue partPink particle matGreen matBlue matPink player killed stage actualPower" },
        { "tree", "treeParticle", "canFly player diff pos curDistance" },
        { "tree", "treeCube", "stage matGreen matBlue matPink" },
        { "tractor", "playerTractor", "began done collided grain capacity money harvestNeed totalHarvested blade1-4 buyMenu tire tire2 trailerGrain blade grainVolume color moveSpeed grainText bladeLevelText capacityLevelText moneyText bladePriceText capacityPriceText fullText soldText stageText rb joystick desiredPos" },
        { "tractor", "tractorPlant", "player particle" },
        { "tractor", "tractorPlantChild", "player parGreen parBlue parYellow parPink green blue yellow pink color" },
        { "tractor", "tractorBulk", "done r p1-25 bulk" },
        { "tractor", "tractorTrailer", "color green blue yellow pink player" },
        { "orchard", "playerFruit", "collided moveSpeed money apple appleInPocket treeCount a a2-7 tree2-5 ground2-5 sellTextObj curGround moneyText appleText sellText animWalk animIdle rb joystick desiredPos" },
        { "orchard", "fruitGround", "done square tree textObj moneyNeeded moneyText treeCount" },
        { "orchard", "fruitTree", "apple grew" },
        { "orchard", "fruitEmploy", "canEmploy neededMoney employee employeeCount moneyText" },
        { "orchard", "fruitEmployee", "moveSpeed waitTime appleCount a a2-3 animWalk animIdle targets closest target player sell sellTextObj sellText distance pos agent" },
        { "cs", "csPlayer", "began done caseCount level money case1-4 beginButton winButton levelText moneyText moneyInfoText caseInfoText cam1 cam2 moneyTextObj skinParent rb joystick desiredPos" },
        { "cs", "coinRotate", "target" },
        { "cs2", "skinParent", "stop case1-4 player caseButton openingPanel skinShower nextButton canvas dragonLore karambit mp9 mac10 famas galil glock sawed objCovert objClassified objRestricted objRestricted2 objMilspec objMilspec2-3 spawn1-10 objToSpawn objToSpawn2-10 showcaseDragonlore showcaseKarambit showcaseMp9 showcaseMac10 showcaseFamas showcaseGalil showcaseGlock showcaseSawed little little2-4 imageDragon imageKarambit imageMp9 imageMac10 imageFamas imageGalil imageGlock imageSawed r4-13 total totalCount receiveText caseInfoText valueText particle" },
        { "cs2", "csSkinMove", "skinParent parent panel moveSpeed stopped" },
        { "cs2", "skinShower", "target" },
        { "cs2", "csLittleImage", "" },
        { "burger1", "burgerPlayer", "began done meat cheese greens tomato burgerHead obstaclePar winPar beginButton winButton obj1-20 objectCount level finishText levelText joystick desiredPos" },
        { "burger1", "burgerCheese", "parentO" },
        { "burger1", "burgerTomato", "parentO" },
        { "burger1", "burgerGreens", "parentO" },
        { "burger1", "burgerHead", "parentO" },
        { "burger1", "burgerObject", "parentO" },
        { "bee", "playerBee", "b b2-31 beginButton failButton winButton winPar levelText began done finished level beeCount joystick desiredPos" },
        { "bee", "beeFlower", "bee" },
        { "mouse", "playerMouse", "b b2-18 beginButton failButton winButton winPar cheesePar mouseCount level levelText began done joystick desiredPos" },
        { "mouse", "mouseCat", "player" },
        { "pizza", "playerPizza", "began finished done canTake canGive beginButton winButton winPar p1-5 firstTable level pizzaCount finalPizza multiplier finalScore levelText finalScoreText joystick desiredPos" },
        { "pizza", "pizzaPizza", "pepperoni mushroom olive pepper" },
        { "pizza", "cameraFlower", "player" },
        { "sushi", "playerSushi", "began done finished beginButton winButton winPar s1-48 c1-3 sushiCount cupCount finalSushi finalCup finalScore multiplier level levelText finalText joystick desiredPos" },
        { "cake", "playerCake", "began finished done beginButton finishButton finishPar cake cake2-10 cake10straw cake10straw2-8 cake10kiwi cake10kiwi2-4 cake9straw cake9kiwi4 cake8straw cake8kiwi4 cake7straw cake7kiwi4 level cakeCount strawCount kiwiCount levelText joystick desiredPos" },
        { "preg", "playerPreg", "began done beginButton finishButton failButton finishPar pregCanvas cam1 cam2 ball ball2-6 level month health animWalk animIdle animDance healthBar bar1-11 levelText timeText rb joystick desiredPos" },
        { "bridge", "playerBridge", "done began p p2-20 player playerArm playerShort beginButton winButton failButton winPar green blue orange levelText plateCount color level animWalk animIdle animDance rb joystick desiredPos" },
        { "vote", "playerVote", "began done level votes opponentVotes beginButton winButton winPar voteTextObj leadershipObj opponent opponentCrown crown goodBadTextObj levelText voteText goodBadText leadershipText finalText animWalk animDance animLost rb joystick desiredPos" },
        { "vote", "voteOpponent", "player r f animDance animLost" },
        { "wc", "playerWc", "began done level crapCount beginButton finishButton finishPar dirt crap crap2-11 gleamPar levelText rb joystick desiredPos" },
        { "giant", "playerGiant", "began done attacking finished beginButton failButton winButton winPar bubHaha bubNo bubNoOne bodyPart bodyPart2 greenPar size level idleTime hp animWalk animIdle animPunch animDance levelText rb joystick desiredPos" },
        { "giant", "giantAttacker", "op1-20 opCount" },
        { "giant", "giantOpponent", "canAttack agent player destroyPar animWalk animPunch hp" },
        { "giant", "giantBubble", "" },
        { "minion", "minionCamera", "target distance targetPos" },
        { "soccer", "playerSoccer", "done b1-7 cam cam2 racer firstBall ballCount verifiedBalls level ballCountText levelText" },
        { "soccer", "soccerBall", "blue green pink canCreate created counted ball player bObj bObj2-12 ballsToCreate speed" },
        { "soccer", "soccerSpawner", "good good2 good3 bad spawnObj type" },
        { "soccer", "soccerPanels", "side spd" },
        { "soccer", "soccerRace", "player joystickObj b1-8 winButton winPar playerBallTextObj colObj joystick multiplierText finalScoreText ballCount multiplier finalScore began collided done desiredPos" },
        { "soccer", "soccerCube", "hp done text" },
        { "soccer", "soccerRaceBall", "blue green pink" },
        { "soccer", "cameraIron", "iron" },
        { "drink", "playerDrink", "began done canTake bev1-16 lem1-3 beginButton finishButton winPar failButton level bevCount lemonCount joystick desiredPos" },
        { "flower1", "flowerPlayer", "began done flowerCount level beginButton branch leaf leaf2 flower flower2-11 waterParticle scissorsParticle winParticle failButton winButton finishText levelText joystick desiredPos" },
        { "clothes", "playerClothes", "began finished done c1-20 beginButton cam1 cam2 iron green blue pink currentMat level clotchesCount levelText joystick desiredPos" },
        { "clothes", "clothesClothes", "color green blue pink" },
        { "clothes", "clothesIron", "canMove joystick desiredPos bonusText finalText bonus finalScore player winButton winPar steamPar" },
        { "ice1", "playerIce", "began done objCount level objBegin obj1-12 beginButton winButton obstaclePar winPar brown white green red levelText finishText joystick desiredPos" },
        { "iceOne", "iceShovel", "shovel greenBall brownBall pinkBall oBegin o o2-12 beginButton winButton winPar matGreen matBrown matPink matNormalGreen matNormalBrown matNormalPink began done level color iceCount latestBall levelText countText joystick desiredPos" },
        { "minion", "playerMinion", "began done moveSpeed eggCount level egg1-10 area spawner ourAncient enemyAncient beginButton winButton loseButton winPar animWalk animIdle levelText rb joystick desiredPos" },
        { "minion", "minionOpponent", "eggCount eggsToCollect egg1-10 area spawner targets closest target distance pos agent moveSpeed waitTime" },
        { "minion", "eggSpawn", "canGive eggGreen eggRed eggOrange beginGreen beginRed beginOrange player" },
        { "minion", "minionEnemySpawner", "count minion zPos" },
        { "minion", "minionOurSpawner", "count minion zPos" },
        { "minion", "minionOfOurs", "destroyPar targets closest target testMinion ancient touchAncient touchEnemy calledEnemy distance hp pos agent animWalk animPunch moveSpeed collideCount" },
        { "minion", "minionOfEnemy", "destroyPar targets closest target testMinion ancient touchAncient touchEnemy calledEnemy distance hp moveSpeed pos agent animWalk animPunch collideCount" },
        { "minion", "minionAncient", "hp hpBar hpEmpty hp1-10" },
        { "cube2", "playerCube", "done canHurt level greenCount blueCount orangeCount totalNeed hp moveSpeed cuGreen cuGreen2-3 cuBlue cuBlue2-3 cuOrange cuOrange2-3 meshGreen meshBlue meshOrange zoneGreen zoneBlue zoneOrange winButton failButton winPar animWalk animIdle levelText warningText rb joystick desiredPos" },
        { "cube2", "cubeCube", "canPick" },
        { "cube2", "cubeZone", "disabled need image par text" },
        { "cube2", "cubeEnemySpawn", "pos pos2 pos3 enemy" },
        { "hour", "playerHour", "began done orange red moveSpeed sandCount level s1-10 beginButton winButton loseButton winPar hour countCanvas animWalk animIdle levelText rb joystick desiredPos" },
        { "hour", "hourOpponent", "done color sandCount eggsToCollect s1-10 hour area targets closest target player distance pos agent moveSpeed waitTime" },
        { "hour", "hourHour", "count timeText canvasText" },
        { "hour", "hourHourPlayer", "count timeText canvasText" },
        { "beans", "beansBall", "pos color side blue pink green movable checker canCheck" },
        { "beans", "beansMovable", "pos cubeLeft cubeRight jumped" },
        { "beans", "beansCheck", "p1-14blue p1-14pink p1-14green totalBlue totalPink totalGreen level levelText winPar winButton buttonsParent done" },
        { "tau2", "tauGun", "isCharging fired crosshair fire fire2-4 failButton chargeImageObj chargeTextObj chargeImage c1-10 cEmpty charge joystick desiredPos horRotation verRotation level levelText insText" },
        { "tau2", "tauCursor", "rb joystick desiredPos hor ver" },
        { "tau2", "tauEnemy", "done agent player checker par hp" },
        { "tau2", "tauCheck", "count winCanvas winPar chargeImageObj chargeTextObj done level" },
        { "fish", "playerFish", "began done obj1-12 objFish objFish2 objCrab objBoot beginButton finishPar finishButton objCount value best totalValue displayTotal level valueText bestText totalText levelText rb joystick desiredPos" },
        { "fish", "fishObjMove", "moveSpeed" },
        { "fish", "fishPuppet", "angle player" },
        { "fish", "fishSpawn", "fish fish2 crab boot spawnObj player rate began" },
        { "pencil", "playerPencil", "began done finished level size beginButton failButton winButton winPar part1 part2 paper levelText matBlack rb joystick desiredPos" },
        { "pencil", "paperObj", "" },
        { "pencil", "pencilParent", "player" },
        { "fabric0", "fabricPlayer", "level goodCount mustCount goodText mustText levelText firstTextObj defCanvas failCanvas winCanvas winParticle goUp goDown goRight goLeft done" },
        { "fabric0", "fabricFall", "fall good mustCut player" },
        { "fabric0", "fabricMotor", "player" },
    };

    /// <summary>
    /// Runs once for each row of Named. The check goes one way: a listed name that is absent fails,
    /// while a field the row does not list passes, so a new field needs a row entry before it is
    /// guarded. A row with an empty list, such as bakeryCow, still proves that the behaviour is
    /// known to the dump and that its scene starts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Named))]
    public void DumpListsEveryNamedField(string scene, string behaviour, string fields)
    {
        // The behaviour is looked up by the key the dump knows it by, not by a C# type name. A
        // missing key stops the test here with a plain message; the lines below rely on type being
        // set.
        Assert.True(Dump.Classes.TryGetValue(behaviour, out var type), $"no behaviour {behaviour}");
        // Expand is lazy, so ToList runs it once and keeps the row's order. "h h2-10 milkObj"
        // becomes eleven names: h, then h2 to h10, then milkObj.
        var expected = Expand(fields).ToList();
        // A shown instance is read through the dump itself; one that only spawns in play (a
        // bottle, a wood piece, a hired hand) by the names the dump would write for it.
        var written = DumpedFields(scene, behaviour) ?? Dump.FieldNames(type).ToHashSet();
        // The lookup is an exact, case-sensitive match, so a field renamed from moneyText to
        // MoneyText counts as missing. Names stay in the order of the row, which makes a failure
        // easy to compare with the table.
        var missing = expected.Where(f => !written.Contains(f)).ToList();
        // Collecting first and asserting once puts the full list of lost names in one message,
        // instead of stopping at the first. If cheese2 and cheese3 went, it would read
        // "playerBakery in bakery lacks cheese2, cheese3".
        Assert.True(missing.Count == 0, $"{behaviour} in {scene} lacks {string.Join(", ", missing)}");
    }

    // Behaviour, the operations that buttons, other behaviours and calls by name reach it by.
    public static TheoryData<string, string> Operations => new()
    {
        { "bakeryCow", "animate stopAnimate" },
        { "bakeryCowProduction", "checkCow checkHay checkMilk checkMilkStart produceMilk takeHay" },
        { "bakeryDairy", "checkMilk produceCheese takeMilk" },
        { "beansBall", "downLeft downRight setCheck upLeft upRight" },
        { "beansCheck", "checkCount next" },
        { "beansMovable", "move resetJump" },
        { "beeFlower", "activate" },
        { "burgerObstacle", "check" },
        { "burgerPlayer", "begin next" },
        { "clothesIron", "disableText" },
        { "csPlayer", "begin next setupCases" },
        { "cubeCube", "enablePick" },
        { "cubeEnemySpawn", "spawn" },
        { "eggSpawn", "spawn trigger" },
        { "fabricFall", "fallIt kill" },
        { "fabricPlayer", "callCancel callDown callLeft callRight callUp next restart" },
        { "fishSpawn", "spawn" },
        { "flowerPlayer", "begin checkFlower next" },
        { "fruitEmploy", "enableEmploy" },
        { "fruitEmployee", "begin beginSell checkTarget disableSellText getTarget" },
        { "fruitTree", "fruit grow" },
        { "giantAttacker", "attack" },
        { "giantBubble", "destroy" },
        { "giantOpponent", "attack" },
        { "hourHour", "countdown" },
        { "hourHourPlayer", "countdown" },
        { "hourOpponent", "begin beginArea checkSand getTarget setCount" },
        { "iceShovel", "addIce begin next" },
        { "minionEnemySpawner", "spawn" },
        { "minionOfEnemy", "checkAtAncient checkAtEnemy getTarget getTargetAncient getTargetEnemy selectEnemyTarget" },
        { "minionOfOurs", "checkAtAncient checkAtEnemy getTarget getTargetAncient getTargetEnemy selectEnemyTarget tweakNav" },
        { "minionOpponent", "begin beginArea checkEgg getTarget setCount" },
        { "minionOurSpawner", "spawn" },
        { "paperObj", "destroyIt destroyNow" },
        { "pizzaPizza", "resetAll" },
        { "playerBakery", "buyBlade buyCow checkCheese checkHay checkMilk disableSoldText enableTakeGoods" },
        { "playerBee", "begin checkBee next restart" },
        { "playerBridge", "begin checkColor checkPlate next restart" },
        { "playerCake", "begin checkCake checkKiwi checkStraw next" },
        { "playerClothes", "begin checkClothes moveIron next" },
        { "playerCube", "checkCubes dropBlueOrange dropGreenBlue dropGreenOrange next reset resetHurt" },
        { "playerDrink", "begin bevCheck lemonCheck next resetTake restart" },
        { "playerFish", "begin next" },
        { "playerFruit", "disableSellText payEmploy payGround repositionDown repositionLeft repositionRight repositionUp saveApple" },
        { "playerGiant", "begin checkSize next restart" },
        { "playerHour", "begin checkSand next restart" },
        { "playerIce", "begin checkObj next" },
        { "playerMinion", "begin checkEgg next restart" },
        { "playerMouse", "begin checkBee next restart" },
        { "playerPencil", "begin destroyerPaper next resize restart" },
        { "playerPizza", "begin checkPizza giveReset next takeReset" },
        { "playerPreg", "begin checkMonth next restart" },
        { "playerSoccer", "next repositionBalls setRace shoot" },
        { "playerSushi", "begin checkCup checkSushi next" },
        { "playerTractor", "disableSoldText upgradeBlade upgradeCapacity" },
        { "playerTree", "checkCollected checkTree disableSoldText movementReset repositionDown repositionLeft repositionRight repositionUp sellAll upgradeLength upgradePower" },
        { "playerVote", "begin checkCrown next removeGBtext" },
        { "playerWc", "begin next" },
        { "skinParent", "firstPick openCase pick resetShowcase spawn" },
        { "skip", "skipit" },
        { "soccerCube", "kill" },
        { "soccerPanels", "kill" },
        { "soccerRace", "begin collide getCount" },
        { "soccerSpawner", "spawn spawnBad" },
        { "tauEnemy", "checkSize setTarget stun" },
        { "tauGun", "chargeIt chargeStop fail next reload resetPar restart" },
        { "tractorBulk", "spawn" },
        { "treeParticle", "fly" },
        { "treeTree", "kill resize" },
        { "voteOpponent", "begin gainVote lost move won" },
    };

    /// <summary>
    /// Runs once for each row of Operations. It looks at the type alone, so it also covers
    /// behaviours that appear only during play, and it never calls the methods: it proves that a
    /// name can be reached, not what the operation does. Methods that the row leaves out are not
    /// reported.
    /// </summary>
    [Theory]
    [MemberData(nameof(Operations))]
    public void EveryNamedOperationIsThere(string behaviour, string methods)
    {
        // Uses the same keys as the field check, so a behaviour dropped from Dump.Classes fails
        // here by name before reflection is tried on a null type.
        Assert.True(Dump.Classes.TryGetValue(behaviour, out var type), $"no behaviour {behaviour}");
        // Private operations count as present, because NonPublic is included; a static method does
        // not, because Static is left out. Instance has to be joined with Public or NonPublic,
        // since reflection finds nothing without one of them.
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Type.EmptyTypes asks for the overload that takes no parameters. An operation that gains
        // a parameter, even an optional one, is therefore reported as missing, and a second
        // overload with parameters does not make the lookup ambiguous. The return type is not
        // checked. Unlike Expand, this Split keeps empty entries, so names in a row must be parted
        // by exactly one space: a double space would add an empty name that no method matches.
        var missing = methods.Split(' ').Where(m => type.GetMethod(m, all, Type.EmptyTypes) == null).ToList();
        // Adds "()" to each name so that the message reads as operations and not fields, for
        // example "beansCheck lacks next()".
        Assert.True(missing.Count == 0, $"{behaviour} lacks {string.Join(", ", missing.Select(m => m + "()"))}");
    }

    /// <summary>
    /// Plays the scene briefly and returns the field names that the dump writes for the behaviour
    /// there. Null means that no instance was in the scene, which sends the caller to
    /// Dump.FieldNames; an empty set means that instances were there but wrote no fields, and then
    /// every listed name is missing.
    /// </summary>
    static HashSet<string>? DumpedFields(string scene, string behaviour)
    {
        // A new catalogue, settings held in memory and a fixed seed keep each row independent: no
        // saved progress is read from disk, and the random draws start from the same seed on every
        // run.
        var game = new Game(SceneCatalogue.Create(), Settings.InMemory(), 1);
        // Start has to come before the frames and the dump, because both work on the scene that it
        // makes current.
        game.Start(scene);
        // Confirms that the game is in the scene the row names, so the dump cannot quietly
        // describe another one. It stands before the frames because a scene may move on by itself
        // once time passes.
        Assert.Equal(scene, game.Scene.Name);
        // Long enough for every behaviour to start; short enough that the boot is still there.
        for (int i = 0; i < 3; i++) game.Frame(1.0 / 60);
        // The dump is written to memory as UTF-8 bytes, and the same bytes are parsed further
        // down, so no file or string is needed in between.
        var buffer = new ArrayBufferWriter<byte>();
        // The writer keeps output back until it is flushed, and leaving this block disposes and so
        // flushes it. Reading the buffer inside the block could find the JSON incomplete.
        using (var w = new Utf8JsonWriter(buffer))
        {
            // Dump.Write adds a named property, and the JSON writer accepts one only inside an
            // open object, so the object is opened here and closed after the call.
            w.WriteStartObject();
            // The reading code below relies on this shape: the behaviour's name holds an array
            // with one entry for each instance, and each entry has a "fields" object keyed by
            // field name. For the boot scene that is {"skip":[{"fields":{"level":...}}]}, with any
            // other entry properties ignored.
            Dump.Write(w, behaviour, game.Scene);
            // Closes the object opened above; without this the text would end early and the parse
            // would throw.
            w.WriteEndObject();
        }
        // GetProperty throws when the name is absent, so the dump must write the behaviour's
        // property even when the scene holds no instance. An empty array is what leads to the null
        // result below.
        var entries = JsonDocument.Parse(buffer.WrittenMemory).RootElement.GetProperty(behaviour).EnumerateArray().ToList();
        // Returns null and not an empty set, because the caller's ?? falls back only on null. With
        // an empty set, behaviours that spawn later in play would be reported as lacking all their
        // fields.
        if (entries.Count == 0) return null;
        // Joins the names from all instances, so a name is present when at least one instance
        // writes it: entries with {a, b} and {a, c} give a, b and c. Only property names are read,
        // so a field whose value is null still counts as long as the dump writes it.
        return entries.SelectMany(e => e.GetProperty("fields").EnumerateObject().Select(p => p.Name)).ToHashSet();
    }

    /// <summary>
    /// Turns the shorthand of a Named row into full field names, in the order written. It is an
    /// iterator, so nothing runs until the caller enumerates it, and an empty string yields no
    /// names.
    /// </summary>
    static IEnumerable<string> Expand(string fields)
    {
        // Dropping empty entries matters for rows with no fields: splitting "" would otherwise
        // give one empty name, which the test would report as missing. It also makes extra spaces
        // in a row harmless.
        foreach (var word in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The four groups are the text before the range, its first number, its last number and
            // the text after it. The hyphen must follow the first number directly, so digits
            // earlier in the name stay in the prefix: "cake10straw2-8" splits into "cake10straw",
            // 2, 8 and "", and "p1-14pink" into "p", 1, 14 and "pink". The prefix needs at least
            // one character and has to end in a non-digit.
            var m = Regex.Match(word, @"^(.*?\D)(\d+)-(\d+)(\D*)$");
            // A word without a range is taken as a field name as it stands, digits included, as
            // with tire2 or cake9kiwi4. A mistyped range also comes through whole and then fails
            // the test, since no C# field name can hold a hyphen.
            if (!m.Success) { yield return word; continue; }
            // Both ends are included, so "r4-13" gives the ten names r4 to r13. A field without a
            // number is not part of the range, which is why rows write "b b2-31". The lower number
            // must come first, because a reversed range yields nothing, and numbers are written
            // back without leading zeros.
            for (int i = int.Parse(m.Groups[2].Value); i <= int.Parse(m.Groups[3].Value); i++)
                yield return m.Groups[1].Value + i + m.Groups[4].Value;
        }
    }
}
