/*
 * Drives one runner through its states: FixedUpdate calls Race while it races and ClimbStairs once
 * the player's runner is past the finish line, while a rival goes straight from racing to
 * finished. Setup has to come first, as it hooks up the listeners and builds the column. Steering
 * only moves CurrentX, which Race then follows. Changes of the cube count end in ChangeStack,
 * which edits StackItemList and then sets CurrentStackItemCount, whose event updates speed and
 * cube materials. Routines let the column settle afterwards, and they share the offset, spacing
 * and collider fields with the methods that start them.
 */
namespace ZizGames.Runner.PileClash;

/// <summary>
/// A runner of the race, the player's or a rival's: a body that runs forward by itself, faster the taller its column of cubes, slides
/// towards a target x, gains and loses cubes, rams and is rammed, and at the finish line climbs the stairs one cube per stair.
/// </summary>
public sealed class PileClashEntityController : Component, ICollisionEnter
{
    public enum StateType
    {
        Racing = 0,
        FinishStairs = 1,
        Finished = 2,
    }

    private static readonly MaterialProperty ColorLerp = "_ColorLerp";

    public bool IsPlayer = true;
    public Body MainRigidbody = null!;
    public Transform RootTransform = null!;

    /// <summary>The character, standing on top of the column.</summary>
    public Transform HumanoidTransform = null!;

    /// <summary>Shown while this runner leads the race.</summary>
    public SceneObject FirstVisualEntityRoot = null!;

    public Transform InitialFollowTransform = null!;
    public Transform PostFinishLineFollowTransform = null!;

    /// <summary>The point the floor trail follows.</summary>
    public Transform FloorTransformBehind = null!;

    public Renderer BodyRenderer = null!;
    public Renderer? TrailRenderer;

    public Material StackItemMaterial = null!;

    /// <summary>The bottom cube's material: its "_ColorLerp" shows how near the cube is to being lost over time.</summary>
    public Material StackItemGradientMaterial = null!;

    public bool UseTrail = true;
    public CustomLineRendererTrailController TrailTemplate = null!;
    public CustomLineRendererTrailController? TrailInstance;

    /// <summary>Each runner's trail lies this much lower than the previous one's, so that crossing trails do not flicker.</summary>
    public float TrailYOffsetPerIndex = -0.01f;

    /// <summary>The x the body is steered to.</summary>
    public float CurrentX;

    public Vector2 LimitX = new(-5, 5);

    /// <summary>Units of x per unit of move: a drag across the whole screen moves the target this far.</summary>
    public float XDeltaPositionFactor = 2;

    /// <summary>Cubes that a bump never takes.</summary>
    public int MinBumpStackItemCount = 1;

    public bool CanBump = true;

    /// <summary>Seconds after a bump before the next one counts.</summary>
    public float BumpTimeout = 0.5f;

    /// <summary>Seconds that a bump pushes the body sideways.</summary>
    public float BumpForceTime = 1;

    /// <summary>
    /// Seconds of push left; ApplyBump fills it and Race counts it down.
    /// </summary>
    public float CurrentBumpForceTime;

    /// <summary>Units a second of the sideways push, signed away from the rammer.</summary>
    public float BumpForceX = 5;

    /// <summary>The push's strength by the share of its time that is left.</summary>
    public Curve BumpCurve = Curve.EaseInOut(1, 1, 0, 0);

    /// <summary>Units a second.</summary>
    public float HorizontalSpeed = 10;

    public float CurrentForwardSpeedFactor = 1;
    public float InitialForwardSpeed = 5;
    public float CurrentForwardSpeed = 5;

    /// <summary>The gain per cube is a share of the initial speed rather than units a second.</summary>
    public bool IsSpeedGainPercentage = true;

    public float SpeedGainPerStackItem = 0.05f;
    public float StartZPosition;
    public float EndZPosition;
    public StateType CurrentState = StateType.Racing;

    /// <summary>The column's base; its up axis is the column's axis.</summary>
    public Transform StackItemRootTransform = null!;

    /// <summary>Kept at the bottom cube.</summary>
    public Transform StackItemBottomTransform = null!;

    public PileClashStackItem StackItemTemplate = null!;

    /// <summary>Index 0 is the bottom cube.</summary>
    public List<PileClashStackItem> StackItemList = [];

    public int InitialStackItemCount = 1;
    public int StackItemMinCount = 1;
    public int StackItemMaxCount = int.MaxValue;
    public float HeightPerStackItem = 1;

    /// <summary>Distance past the finish line at which the first stair begins; 0 or less puts it at the line.</summary>
    public float StairOffsetFromEndZ = 10;

    /// <summary>Stairs climbed; every slot of the column is raised by as many cube heights.</summary>
    public int CurrentStairHeightCount;

    public float StairLength = 2;
    /// <summary>
    /// Distance past the finish line until the first stair, then distance covered on the current
    /// stair.
    /// </summary>
    public float CurrentStairDistance;

    /// <summary>A stair is climbed only while the column is taller than this.</summary>
    public float MinStairStackItemCount = 1;

    /// <summary>
    /// Stays at 1 unless a climb ends; PileClashCurrencyController reads it to scale the level's
    /// coins.
    /// </summary>
    public float EndGameMultiplier = 1;
    public float StackItemPercentageLossOnBump = 0.3f;
    public bool LoseStackItemsOverTime;
    public bool LoseStackItemsOnlyIfFirst = true;
    public int LoseStackItemsOverTimeMinCurrentStackItemCount = 2;

    /// <summary>Seconds per cube lost over time.</summary>
    public float StackItemLossTime = 1;

    private float _currentStackItemLossTime;
    public readonly SafeEvent<float> OnCurrentStackItemLossTimeChanged = new();

    private int _currentStackItemCount;
    public readonly SafeEvent<int> OnCurrentStackItemCountChanged = new();

    /// <summary>Distance run after a wall before the column settles.</summary>
    public float RepositionDistance = 1;

    /// <summary>
    /// The solid colliders that Ghost switched off, held until RepositionAfterDistanceCRT switches
    /// them on again.
    /// </summary>
    private readonly List<Collider> _colliders = [];

    public bool IsFirst;

    public readonly EventVector3 OnSetup = new();
    public readonly EventVector3 OnDie = new();
    public readonly EventVector3 OnBump = new();
    public readonly EventVector3 OnCubePickup = new();
    public readonly EventVector3 OnStairEnter = new();
    public readonly EventVector3 OnCubesLost = new();

    public float CubeSpacingTimeOnLose = 0.5f;
    public Curve CubeSpacingCurveOnLose = Curve.EaseInOut();
    public float CubeSpacingScale = 1;
    public float CurrentCubeSpacing;

    public bool UseStackBottomFalling = true;

    /// <summary>The column's visual holder, raised and let fall after bottom cubes are lost.</summary>
    public Transform YTransform = null!;

    public float StackBottomFallTime = 0.2f;
    public float StackBottomFallCurrentY;
    /// <summary>
    /// Cubes taken by the latest DropAsStack, kept until the column settles and the holder is
    /// raised by that much.
    /// </summary>
    private float _stackBottomFallOffset;

    public bool IsMelting;

    /// <summary>The level's lost panel says this when the player's runner dies at a wall.</summary>
    public string DiedReason = "";

    public float CurrentStackItemLossTime
    {
        get => _currentStackItemLossTime;
        set
        {
            _currentStackItemLossTime = value;
            OnCurrentStackItemLossTimeChanged.Invoke(value);
        }
    }

    /// <summary>
    /// ChangeStack sets this after it has edited StackItemList, so listeners already see the new
    /// column.
    /// </summary>
    public int CurrentStackItemCount
    {
        get => _currentStackItemCount;
        set
        {
            _currentStackItemCount = value;
            OnCurrentStackItemCountChanged.Invoke(value);
        }
    }

    public bool IsRacing => CurrentState == StateType.Racing;

    private Vector3 BodyPosition => MainRigidbody.Position;

    public void Setup(float endPosition, int index)
    {
        StartZPosition = BodyPosition.Z;
        EndZPosition = endPosition;
        // The listener is added before the first cubes, so that they already set the forward speed
        // and the materials.
        OnCurrentStackItemCountChanged.AddListener(OnCountChanged);
        ChangeStackItemCount(InitialStackItemCount, false, false, true);
        OnCurrentStackItemLossTimeChanged.AddListener(ShowLossTime);
        if (UseTrail)
        {
            var floor = FloorTransformBehind.LocalPosition;
            // Index 2 with an offset of -0.01 puts the trail 0.02 lower.
            FloorTransformBehind.LocalPosition = floor with { Y = floor.Y + TrailYOffsetPerIndex * index };
            TrailInstance = Instantiate(TrailTemplate, Vector3.Zero, Quaternion.Identity);
            TrailInstance.TrackingTransform = FloorTransformBehind;
            TrailRenderer = TrailInstance.CLR.MeshRenderer;
        }

        // Rivals' gradient materials are cleared by PileClashEnemyMainController before it calls
        // their Setup.
        if (IsPlayer)
            StackItemGradientMaterial.SetFloat(ColorLerp, 0);

        OnSetup.Raise(BodyPosition);
    }

    /// <summary>
    /// Cubes can still change during the climb, but not once the runner has finished. With canDrop
    /// false, cubes lost one by one are destroyed instead of dropped; dropAsStack takes them from
    /// under the column and leaves the rest hanging for a while.
    /// </summary>
    public void ChangeStackItemCount(int offset, bool dropAsStack, bool isCubePickup, bool canDrop)
    {
        if (CurrentState != StateType.Finished)
            ChangeStack(offset, null, dropAsStack, isCubePickup, canDrop);
    }

    public void ChangeStackItemCount(int offset, Vector3 customDropPosition, bool dropAsStack, bool isCubePickup)
    {
        if (CurrentState != StateType.Finished)
            ChangeStack(offset, customDropPosition, dropAsStack, isCubePickup, true);
    }

    public void CubePickupChangeStackItemCount(int offset) => ChangeStackItemCount(offset, false, true, true);

    /// <summary>
    /// Moves the target, not the body. With a factor of 2 and a limit of 5, a delta of 0.3 from 4.6
    /// ends at 5 rather than 5.2. A rival's steering passes through the same factor.
    /// </summary>
    public void MoveDeltaXLocal(float delta) => CurrentX = Maths.Clamp(CurrentX + XDeltaPositionFactor * delta, LimitX.X, LimitX.Y);

    /// <summary>
    /// The first ending counts: a runner that has already finished can neither die nor end the game
    /// again. Halting comes before the events, so a call made from within them returns at once.
    /// </summary>
    public void StopGameOver(bool shouldDie)
    {
        if (CurrentState == StateType.Finished)
            return;

        StopRoutine(nameof(RepositionAfterDistanceCRT));
        Halt();
        if (!shouldDie)
            return;

        OnDie.Raise(BodyPosition);
        if (IsPlayer)
            GameplayManager.Instance.GameOver(DiedReason);
    }

    public void ApplyBump(Vector3 otherPosition)
    {
        // The share is rounded down: 7 cubes at 0.3 lose 2, while 2 cubes lose none and are only
        // pushed.
        var count = StackItemList.Count;
        var lose = (int)MathF.Floor(StackItemPercentageLossOnBump * count);
        // Caps the loss so that the minimum stays: at a share of 0.9 and a minimum of 2, 5 cubes
        // would lose 4, so they lose 3. A column already below the minimum gives a negative
        // number, which the next check ignores.
        if (count - lose < MinBumpStackItemCount)
            lose = count - MinBumpStackItemCount;
        if (lose > 0)
            ChangeStackItemCount(-lose, false, false, true);

        // The old sign is stripped first, so the direction depends on this bump alone: a runner to
        // the right of the rammer is pushed to the right.
        BumpForceX = MathF.Abs(BumpForceX) * Maths.Sign(BodyPosition.X - otherPosition.X);
        CurrentBumpForceTime = BumpForceTime;
        OnBump.Raise(BodyPosition);
        StartRoutine(BumpCRT());
    }

    /// <summary>Lets the runner pass through the wall it has just paid: its solid colliders are off until the column settles.</summary>
    public void Ghost()
    {
        // Triggers leave the list and keep working. Only RepositionAfterDistanceCRT switches the
        // others back on, and DropAsStack is what starts it, so a caller has to pair this with a
        // loss that drops as a stack. The loop runs backwards so that removing an entry skips
        // none.
        _colliders.Clear();
        SceneObject.CollectInChildren(_colliders);
        for (var i = _colliders.Count - 1; i >= 0; i--)
        {
            if (_colliders[i].IsTrigger)
                _colliders.RemoveAt(i);
            else
                _colliders[i].Enabled = false;
        }
    }

    public void SetIsFirst(bool value)
    {
        IsFirst = value;
        FirstVisualEntityRoot.SetActive(value);
        // Losing the lead also clears the time built up towards the next lost cube, and the
        // setter's event takes the bottom cube's tint back with it.
        if (!value)
            CurrentStackItemLossTime = 0;
    }

    public void SetIsMelting(bool value) => IsMelting = value;

    /// <summary>Replaces the first material of the character's renderer.</summary>
    public void SetMaterial(Material material)
    {
        var materials = BodyRenderer.SharedMaterials;
        if (materials.Length == 0)
            return;

        materials[0] = material;
        BodyRenderer.SharedMaterials = materials;
    }

    /// <summary>
    /// An index equal to the number of cubes gives the top of the column, where the character
    /// stands. Climbing a stair takes the bottom cube and adds one to the stair count, so the
    /// others keep their height: with cubes of height 1 and no spacing, index 2 after 3 stairs is
    /// at 5, and so is index 1 after 4.
    /// </summary>
    public Vector3 GetBottomPositionForItemAtIndex(int index) =>
        StackItemRootTransform.Position + StackItemRootTransform.Up * ((HeightPerStackItem + CurrentCubeSpacing) * (index + CurrentStairHeightCount));

    public void StartCubeSpacing()
    {
        StopCubeSpacing();
        StartRoutine(CubeSpacingCRT());
    }

    public void StopCubeSpacing()
    {
        StopRoutine(nameof(CubeSpacingCRT));
        CurrentCubeSpacing = 0;
        PlaceStack();
    }

    /// <summary>
    /// Restarts only the timing. The caller has already raised the holder and
    /// StackBottomFallCurrentY, so resetting them here would lose the fall.
    /// </summary>
    public void StartCubeOffset()
    {
        StopRoutine(nameof(CubeOffsetCRT));
        StartRoutine(CubeOffsetCRT());
    }

    public void StopCubeOffset()
    {
        StopRoutine(nameof(CubeOffsetCRT));
        StackBottomFallCurrentY = 0;
        YTransform.LocalPosition = Vector3.Zero;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!collision.Collider.TryGetInParents(out PileClashEntityController? other) || other == this || !other.IsRacing)
            return;

        // Each runner judges the collision for itself, and the one in front is the one bumped. If
        // the player and a rival are exactly level, the rival takes the bump.
        var z = BodyPosition.Z;
        var otherZ = other.BodyPosition.Z;
        var isBumped = z > otherZ || (z == otherZ && !IsPlayer);
        if (!isBumped || !CanBump)
            return;

        // Blocks further bumps until BumpCRT, started by ApplyBump, has waited out the timeout.
        CanBump = false;
        ApplyBump(other.BodyPosition);
    }

    protected override void FixedUpdate()
    {
        if (CurrentState == StateType.Racing)
            Race(Time.Delta);
        else if (CurrentState == StateType.FinishStairs)
            ClimbStairs(Time.Delta);
    }

    protected override void Update()
    {
        if (CurrentState != StateType.Racing || MainRigidbody == null || MainRigidbody.IsKinematic)
            return;

        // Brings a speed changed by a gained or lost cube to the body between physics steps,
        // leaving its sideways velocity alone.
        MainRigidbody.Velocity = MainRigidbody.Velocity with { Z = CurrentForwardSpeed * CurrentForwardSpeedFactor };
    }

    protected override void WhenDisabled()
    {
        // The trail is created without a parent, so it would not go with the runner by itself.
        if (TrailInstance != null)
            Destroy(TrailInstance.SceneObject);
    }

    private void Race(float dt)
    {
        var position = BodyPosition;
        var forward = CurrentForwardSpeed * CurrentForwardSpeedFactor;
        // Where this step will take the body; it serves only to tell whether the finish line is
        // reached.
        var target = position + Vector3.Forward * (forward * dt);
        var x = CurrentX;
        if (CurrentBumpForceTime > 0)
        {
            // The push shifts the aim for this step and leaves CurrentX alone, so the runner
            // returns to its steered line when the push ends. With a step of 0.02 s, a force of 5
            // and a curve value of 1, the aim is 0.1 to the side.
            x = Maths.Clamp(CurrentX + dt * BumpForceX * BumpCurve.Evaluate(CurrentBumpForceTime / BumpForceTime), LimitX.X, LimitX.Y);
            CurrentBumpForceTime -= dt;
        }

        var dx = x - position.X;
        var vx = Maths.Sign(dx) * HorizontalSpeed;
        // Slows the last stretch so that the body lands on x instead of swinging past it: 0.1 away
        // with a step of 0.02 s, it moves at 5 rather than 10.
        if (MathF.Abs(vx) > MathF.Abs(dx) / dt)
            vx = dx / dt;
        MainRigidbody.Velocity = new Vector3(vx, 0, forward);

        if (IsPlayer)
            ProgressController.Instance.SetProgress(Maths.Clamp01(Maths.InverseLerp(StartZPosition, EndZPosition, position.Z)));

        LoseOverTime(dt);
        if (target.Z >= EndZPosition)
            CrossFinishLine(target);
    }

    private void LoseOverTime(float dt)
    {
        // While any of these conditions holds the timer pauses and keeps its value; only losing
        // the lead clears it.
        if (!LoseStackItemsOverTime || CurrentStackItemCount < LoseStackItemsOverTimeMinCurrentStackItemCount || (LoseStackItemsOnlyIfFirst && !IsFirst))
            return;

        CurrentStackItemLossTime += dt;
        if (CurrentStackItemLossTime <= StackItemLossTime)
            return;

        // The excess carries over, so the pace of loss does not depend on the step length: 1.01 s
        // with a limit of 1 leaves 0.01. A melting cube is destroyed rather than dropped.
        CurrentStackItemLossTime -= StackItemLossTime;
        ChangeStackItemCount(-1, false, false, canDrop: !IsMelting);
    }

    private void CrossFinishLine(Vector3 target)
    {
        // A rival's race ends at the line, and with its colliders off it cannot get in the way of
        // those still running.
        if (!IsPlayer)
        {
            Halt();
            foreach (var collider in GetAllInChildren<Collider>())
                collider.Enabled = false;
            return;
        }

        var follower = Scene.Find<FollowTargetTransformController>();
        if (follower != null)
        {
            follower.FollowMode = FollowTargetTransformController.FollowType.YZ;
            follower.Target = PostFinishLineFollowTransform;
        }

        ProgressController.Instance.SetProgress(1);
        CurrentState = StateType.FinishStairs;
        MainRigidbody.Velocity = Vector3.Zero;
        // From here on ClimbStairs places the body itself with MovePosition.
        MainRigidbody.IsKinematic = true;
        // With no run-up the first stair starts at the line, so its cube is paid at once. A column
        // that cannot pay wins with a multiplier of 1.
        if (StairOffsetFromEndZ <= 0)
        {
            if (CurrentStackItemCount <= MinStairStackItemCount)
            {
                Log.Error("Player - no cubes on stair enter", this);
                EndGameMultiplier = 1;
                CurrentState = StateType.Finished;
                GameplayManager.Instance.GameWon();
                return;
            }

            CurrentStairHeightCount = 1;
            OnStairEnter.Raise(BodyPosition);
            var position = BodyPosition;
            ChangeStack(-1, new Vector3(position.X, position.Y, EndZPosition + StackItemRootTransform.LocalPosition.Z), false, false, true);
        }

        // The part of the step beyond the line counts towards the stairs: a line at 200 and a
        // target of 200.1 give 0.1.
        CurrentStairDistance = target.Z - EndZPosition;
    }

    // The engine reads a requested move back at once, where the climb was designed against a body that still stood where the step
    // began; the pose at the start of the step is kept, so that the stair a climb ends on is the one the body stood on.
    private void ClimbStairs(float dt)
    {
        var from = BodyPosition;
        var step = Vector3.Forward * (CurrentForwardSpeed * CurrentForwardSpeedFactor * dt);
        CurrentStairDistance += step.Z;
        if (CurrentStairHeightCount == 0)
        {
            if (CurrentStairDistance < StairOffsetFromEndZ)
            {
                MainRigidbody.MovePosition(from + step);
                return;
            }

            // Adding one stair length makes the first stair due in this same step: 10.1 with an
            // offset of 10 and a length of 2 becomes 2.1, and 0.1 is left once the stair is taken.
            CurrentStairDistance = CurrentStairDistance - StairOffsetFromEndZ + StairLength;
        }

        if (CurrentStairDistance < StairLength)
        {
            MainRigidbody.MovePosition(from + step);
            return;
        }

        CurrentStairDistance -= StairLength;
        // With a minimum of 1, a single cube no longer pays for a stair. The climb then ends with
        // the body moved back by the distance it overshot, to the edge of the stair it could not
        // take.
        if (MinStairStackItemCount < CurrentStackItemCount)
        {
            // Has to precede ChangeStack, which places the remaining cubes by this count;
            // otherwise they would sink by one cube.
            CurrentStairHeightCount++;
            OnStairEnter.Raise(from);
            // Each further stair lies one length on: with an offset of 10 and a length of 2, the
            // third cube drops 14 past the line, plus the column's own offset.
            var dropZ = EndZPosition + StairOffsetFromEndZ + StackItemRootTransform.LocalPosition.Z + StairLength * (CurrentStairHeightCount - 1);
            ChangeStack(-1, new Vector3(from.X, StackItemBottomTransform.Position.Y, dropZ), false, false, true);
            if (CurrentStairHeightCount <= PileClashStairController.Instance.StairInstanceList.Count)
            {
                MainRigidbody.MovePosition(from + step);
                return;
            }

            // Taking one stair more than there are means the top is reached, so the body is put
            // just past the last cube and the climb ends.
            MainRigidbody.MovePosition(new Vector3(from.X + step.X, from.Y + step.Y, dropZ + 0.5f));
        }
        else
            MainRigidbody.MovePosition(from + step - new Vector3(0, 0, CurrentStairDistance));

        CurrentState = StateType.Finished;
        // Set before the win is announced, so that whatever the win sets off finds the final
        // multiplier.
        EndGameMultiplier = PileClashStairController.Instance.GetMultiplierForZPosition(from.Z);
        GameplayManager.Instance.GameWon();
    }

    /// <summary>
    /// Finished is an end state: FixedUpdate does nothing in it, and no method here returns the
    /// runner to racing.
    /// </summary>
    private void Halt()
    {
        CurrentState = StateType.Finished;
        MainRigidbody.Velocity = Vector3.Zero;
        MainRigidbody.IsKinematic = true;
    }

    private void ChangeStack(int offset, Vector3? dropAt, bool dropAsStack, bool isCubePickup, bool canDrop)
    {
        var count = StackItemList.Count;
        // The clamp decides how many cubes really change: 3 cubes with an offset of -5 and a
        // minimum of 1 lose 2. If nothing changes, Grow runs with 0 and only places the character
        // and the bottom marker.
        var next = Math.Clamp(count + offset, StackItemMinCount, StackItemMaxCount);
        var removed = count - next;
        if (removed <= 0)
            Grow(next - count);
        else if (dropAsStack)
            DropAsStack(removed, dropAt);
        else
            LoseOneByOne(removed, dropAt, canDrop);

        CurrentStackItemCount = next;
        // Raised even when the column was already full and the pickup added no cube.
        if (isCubePickup)
            OnCubePickup.Raise(BodyPosition);
        if (removed > 0)
            OnCubesLost.Raise(BodyPosition);
    }

    private void Grow(int added)
    {
        for (var i = 0; i < added; i++)
        {
            // The list's length is read again for each cube, so each new one goes a slot above the
            // last.
            var cube = Instantiate(StackItemTemplate, GetBottomPositionForItemAtIndex(StackItemList.Count), StackItemRootTransform.Rotation, StackItemRootTransform);
            cube.SetMaterial(StackItemMaterial);
            StackItemList.Add(cube);
        }

        HumanoidTransform.Position = GetBottomPositionForItemAtIndex(StackItemList.Count);
        MarkBottom();
    }

    private void DropAsStack(int removed, Vector3? dropAt)
    {
        // A negative minimum count could ask for more cubes than there are.
        var existing = Math.Min(removed, StackItemList.Count);
        for (var i = 0; i < existing; i++)
            Drop(StackItemList[i], dropAt);
        // The cubes above stay where they are for now: of 6 cubes that lose 2, the other 4 hang at
        // slots 2 to 5 until RepositionAfterDistanceCRT moves them to slots 0 to 3. A new loss
        // restarts that wait.
        StackItemList.RemoveRange(0, existing);
        _stackBottomFallOffset = removed;
        StopRoutine(nameof(RepositionAfterDistanceCRT));
        StartRoutine(RepositionAfterDistanceCRT());
    }

    private void LoseOneByOne(int removed, Vector3? dropAt, bool canDrop)
    {
        for (var i = 0; i < removed && StackItemList.Count > 0; i++)
        {
            var cube = StackItemList[0];
            StackItemList.RemoveAt(0);
            if (canDrop)
                Drop(cube, dropAt);
            else
                cube.CustomDestroy();
        }

        PlaceStack();
        // On the stairs the raised stair count already holds the column at its height, so there is
        // nothing to fall.
        if (!UseStackBottomFalling || CurrentState == StateType.FinishStairs)
            return;

        // PlaceStack has just moved the cubes down, so the holder goes up by one unit per lost
        // cube, which cancels the move exactly when HeightPerStackItem is 1. CubeOffsetCRT then
        // lowers it smoothly.
        YTransform.LocalPosition += new Vector3(0, removed, 0);
        StackBottomFallCurrentY += removed;
        StartCubeOffset();
    }

    private void Drop(PileClashStackItem cube, Vector3? dropAt)
    {
        if (dropAt is { } position)
            cube.Drop(this, position);
        else
            cube.Drop(this);
    }

    private void PlaceStack()
    {
        for (var i = 0; i < StackItemList.Count; i++)
            StackItemList[i].MyTransform.Position = GetBottomPositionForItemAtIndex(i);
        HumanoidTransform.Position = GetBottomPositionForItemAtIndex(StackItemList.Count);
        MarkBottom();
    }

    /// <summary>
    /// Without cubes the marker goes to the character, so it still gives a height for dropping.
    /// </summary>
    private void MarkBottom() =>
        StackItemBottomTransform.Position = StackItemList.Count > 0 ? StackItemList[0].MyTransform.Position : HumanoidTransform.Position;

    private void OnCountChanged(int count)
    {
        // One cube means the initial speed. With 5 cubes, an initial speed of 5 and a gain of
        // 0.05, the speed is 6 as a share, or 5.2 in plain units.
        CurrentForwardSpeed = IsSpeedGainPercentage
            ? InitialForwardSpeed * (1 + SpeedGainPerStackItem * (count - 1))
            : InitialForwardSpeed + SpeedGainPerStackItem * (count - 1);
        if (count <= 0)
            return;

        // Every cube is set again, because a loss makes another cube the bottom one. A single cube
        // keeps the plain material.
        for (var i = 0; i < StackItemList.Count; i++)
            StackItemList[i].SetMaterial(i == 0 && count >= 2 ? StackItemGradientMaterial : StackItemMaterial);
    }

    /// <summary>
    /// The material takes the share of the time gone, so 0.5 s of 2 s gives 0.25; StackItemLossTime
    /// has to be above 0.
    /// </summary>
    private void ShowLossTime(float time) => StackItemGradientMaterial.SetFloat(ColorLerp, time / StackItemLossTime);

    private IEnumerator<Wait> BumpCRT()
    {
        yield return Wait.Seconds(BumpTimeout);
        CanBump = true;
    }

    private IEnumerator<Wait> RepositionAfterDistanceCRT()
    {
        var z = BodyPosition.Z;
        yield return Wait.Frame;
        // The body can be destroyed while this waits, hence the check for null.
        while (MainRigidbody != null && BodyPosition.Z - z < RepositionDistance)
            yield return Wait.Frame;

        PlaceStack();
        for (var i = _colliders.Count - 1; i >= 0; i--)
        {
            // A collider may have gone with its dropped cube in the meantime.
            if (_colliders[i] != null)
                _colliders[i].Enabled = true;
        }

        _colliders.Clear();
        if (!UseStackBottomFalling || CurrentState == StateType.FinishStairs)
            yield break;

        YTransform.LocalPosition += new Vector3(0, _stackBottomFallOffset, 0);
        StackBottomFallCurrentY += _stackBottomFallOffset;
        StartCubeOffset();
        StartCubeSpacing();
    }

    private IEnumerator<Wait> CubeOffsetCRT()
    {
        for (var t = 0f; t < StackBottomFallTime; t += Time.Delta)
        {
            // Falls evenly from the full offset: from 2 over 0.2 s, it is at 1 after 0.1 s. The
            // loop can stop short of 0, so the lines after it set the end exactly.
            YTransform.LocalPosition = new Vector3(0, StackBottomFallCurrentY * (1 - t / StackBottomFallTime), 0);
            yield return Wait.Frame;
        }

        StackBottomFallCurrentY = 0;
        YTransform.LocalPosition = Vector3.Zero;
    }

    private IEnumerator<Wait> CubeSpacingCRT()
    {
        for (var t = 0f; t < CubeSpacingTimeOnLose; t += Time.Delta)
        {
            CurrentCubeSpacing = CubeSpacingScale * CubeSpacingCurveOnLose.Evaluate(t / CubeSpacingTimeOnLose);
            // The spacing takes effect only when the cubes are placed again: with a height of 1
            // and a spacing of 0.2, slot 3 is at 3.6 instead of 3.
            PlaceStack();
            yield return Wait.Frame;
        }

        CurrentCubeSpacing = 0;
    }
}
