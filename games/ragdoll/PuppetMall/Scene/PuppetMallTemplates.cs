namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>
/// The shopper, a wooden puppet behind its trolley, with its solver, ragdoll, triggers and the handles that a finger takes; and the
/// shop's things: goods in four looks, the bargain marker, cacti, wet-floor signs, box stacks and runaway trolleys.
/// </summary>
public sealed class PuppetMallTemplates
{
    public const string ShopperLayer = "Shopper";
    public const string PuppetLayer = "Puppet";

    /// <summary>Where the hands rest on the trolley's handle, from the puppet's feet.</summary>
    public static readonly Vector3 HandleGrip = new(0.2f, 1.02f, 0.42f);

    /// <summary>The trolley's basket: its centre ahead of the puppet's feet, and its size.</summary>
    public static readonly Vector3 BasketAt = new(0, 0.78f, 0.98f);

    public static readonly Vector3 BasketSize = new(0.7f, 0.46f, 0.8f);

    private static readonly Color Jacket = Color.Hex(0x3D7BFF);
    private static readonly Color Beech = Color.Hex(0xF2C58C);

    public PuppetMallTemplates(Theme theme)
    {
        SaleMarker = MakeSaleMarker();
        Shopper = MakeShopper(theme);
    }

    public PuppetMall_PlayerCollisions Shopper { get; }

    public SceneObject SaleMarker { get; }

    /// <summary>The puppet pushes on with a slow trot; its arms are held to the handle by the solver.</summary>
    public static AnimatorController Walk() => new AnimatorController().State("Walk", FigureClips.Run);

    /// <summary>
    /// A shelf item: a trigger, its four looks of which one shows, and a price tag dressed as a bargain or a luxury; the scene
    /// picks the look and the tag when the item appears.
    /// </summary>
    public PuppetMall_RandomItem Item(SceneObject parent, Vector3 at, bool isCheap)
    {
        var item = parent.Child("Item").At(at);
        item.BoxTrigger(0.34f, 0.4f, 0.34f);
        var looks = new List<SceneObject>();
        foreach (var look in (ReadOnlySpan<Mesh>)[Cereal, Bottle, Tin, Melon])
            looks.Add(item.Child("Look").Shows(look).Scaled(1.25f).Inactive());

        var tag = item.Child("Tag").At(0, -0.12f, -0.19f).Turned(pitch: -20);
        var card = tag.Child("Card").Shows(Shapes.RoundedBox(0.16f, 0.09f, 0.02f, 0.02f), Materials.Plain).CastingNoShadow();
        var dot = tag.Child("Dot").At(0.055f, 0, -0.012f).Shows(Shapes.Sphere(0.018f, 8), Materials.Plain).CastingNoShadow();
        var dress = item.Add(new PuppetMall_MaterialOnItem
        {
            MyRenderer = card.Require<MeshRenderer>(),
            MyRenderer2 = dot.Require<MeshRenderer>(),
            CheapMat = Materials.Lit(Colors.Red),
            ExpensiveMat = Materials.Glossy(Colors.Yellow),
        });
        var rules = item.Add(new PuppetMall_RandomItem { ItemOnSaleEffect = SaleMarker, Items = looks, Offset = new(0, 0.42f, 0) });
        var appears = item.Add(new EnableTrigger { TriggerOnFirstEnable = true });
        appears.OnEnableEvent.Wire(rules, static rules => rules.RandomItem());
        appears.OnEnableEvent.Wire(dress, isCheap, static (dress, isCheap) => dress.SetMaterial(isCheap));
        return rules;
    }

    /// <summary>A cactus in a pot: a prickly thing on the shelf that a reaching hand must miss.</summary>
    public static SceneObject Cactus(SceneObject parent, Vector3 at)
    {
        var cactus = parent.Child("Cactus").At(at).Tagged(PuppetMall_PlayerCollisions.ObstacleTag);
        cactus.BoxTrigger(0.3f, 0.56f, 0.3f, new(0, 0.24f, 0));
        cactus.Shows(Model.Of("PuppetMallCactus", static m =>
        {
            m.Add(Shapes.Cone(0.15f, 0.2f, 0.19f, 14), Colors.Orange.Darker(0.15f), new(0, 0.1f, 0));
            m.Add(Shapes.Capsule(0.09f, 0.5f, 10), Colors.Green, new(0, 0.38f, 0));
            m.Add(Shapes.Capsule(0.05f, 0.2f, 8), Colors.Green, new(0.12f, 0.4f, 0), new(0, 0, -40));
            m.Add(Shapes.Capsule(0.045f, 0.16f, 8), Colors.Green, new(-0.11f, 0.48f, 0), new(0, 0, 40));
            m.Add(Shapes.Sphere(0.04f, 8), Colors.Pink, new(0, 0.64f, 0));
        }));
        return cactus;
    }

    /// <summary>A yellow wet-floor sign standing in the aisle.</summary>
    public static SceneObject WetFloor(SceneObject parent, Vector3 at)
    {
        var sign = parent.Child("Wet Floor").At(at).Tagged(PuppetMall_PlayerCollisions.ObstacleTag);
        sign.BoxTrigger(0.46f, 0.8f, 0.36f, new(0, 0.4f, 0));
        sign.Shows(Model.Of("PuppetMallWetFloor", static m =>
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                m.Add(Shapes.RoundedBox(0.44f, 0.78f, 0.03f, 0.04f), Colors.Yellow, new(0, 0.38f, side * 0.1f), new(side * -14, 0, 0));
                m.Add(Shapes.Cone(0.09f, 0.16f, sides: 3), Colors.Ink, new(0, 0.46f, side * 0.125f), new(side * -14 - 90 * side, 0, 0), new(1, 1, 0.2f));
            }

            m.Add(Shapes.Box(0.46f, 0.05f, 0.05f), Colors.Ink, new(0, 0.78f, 0));
        }));
        return sign;
    }

    /// <summary>A tottering stack of cardboard boxes in the aisle.</summary>
    public static SceneObject Boxes(SceneObject parent, Vector3 at)
    {
        var stack = parent.Child("Boxes").At(at).Tagged(PuppetMall_PlayerCollisions.ObstacleTag);
        stack.BoxTrigger(0.5f, 1.3f, 0.5f, new(0, 0.65f, 0));
        stack.Shows(Model.Of("PuppetMallBoxes", static m =>
        {
            var cardboard = Color.Hex(0xD9A066);
            m.Add(Shapes.RoundedBox(0.5f, 0.45f, 0.5f, 0.03f), cardboard, new(0, 0.225f, 0));
            m.Add(Shapes.RoundedBox(0.44f, 0.4f, 0.44f, 0.03f), cardboard.Darker(0.08f), new(0.02f, 0.65f, 0), new(0, 12, 0));
            m.Add(Shapes.RoundedBox(0.36f, 0.34f, 0.36f, 0.03f), cardboard, new(-0.02f, 1.02f, 0.01f), new(0, -9, 0));
            foreach (var y in (ReadOnlySpan<float>)[0.225f, 0.65f, 1.02f])
                m.Add(Shapes.Box(0.08f, 0.05f, 0.52f - y * 0.12f), Colors.Cream, new(0, y + 0.2f - y * 0.03f, 0));
        }));
        return stack;
    }

    /// <summary>Units a second at which a runaway trolley rolls, and how far ahead of the shopper and behind it it rolls.</summary>
    public const float RunawaySpeed = 3;

    private const float RunawayFrom = 12;
    private const float RunawayTo = 6;

    /// <summary>
    /// An empty trolley that waits far down one lane and rolls towards the shopper, so as to pass <paramref name="meet"/> as the
    /// shopper gets there, <paramref name="arrives"/> seconds into the level.
    /// </summary>
    public static SceneObject Runaway(SceneObject parent, float x, float meet, float arrives)
    {
        var lane = parent.Child("Runaway Lane").At(x, 0, meet);
        var trolley = lane.Child("Runaway").At(0, 0, RunawayFrom).Tagged(PuppetMall_PlayerCollisions.ObstacleTag).Kinematic();
        trolley.BoxTrigger(0.6f, 1, 0.8f, new(0, 0.55f, 0));
        trolley.Child("Frame").Turned(yaw: 180).Shows(TrolleyMesh(Colors.Red));
        var waits = MathF.Max(arrives - RunawayFrom / RunawaySpeed, 0);
        var rolls = (RunawayFrom + RunawayTo) / RunawaySpeed;
        var total = waits + rolls;
        lane.Add(new Animator
        {
            Controller = new AnimatorController().State("Roll", AnimationClip.Once(total).Shifts("Runaway", t =>
            {
                var rolled = MathF.Max(t * total - waits, 0) * RunawaySpeed;
                return new(rolled > 0 ? 0.04f * MathF.Sin(rolled * 6) : 0, 0, -rolled);
            })),
        });
        return trolley;
    }

    /// <summary>A wire trolley with a red handle and four castors, facing +z.</summary>
    public static Mesh TrolleyMesh(Color handle) => Model.Of(("PuppetMallTrolley", handle), m =>
    {
        var wire = Colors.Steel;
        var (at, size) = (BasketAt, BasketSize);
        m.Add(Shapes.Box(size.X, 0.03f, size.Z), wire, at - new Vector3(0, size.Y / 2, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            m.Add(Shapes.Box(0.03f, size.Y, size.Z), wire, at + new Vector3(side * size.X / 2, 0, 0));
            for (var bar = 1; bar < 4; bar++)
                m.Add(Shapes.Box(0.02f, size.Y, 0.02f), wire, at + new Vector3(side * size.X / 2, 0, -size.Z / 2 + bar * size.Z / 4));
            m.Add(Shapes.Cylinder(0.018f, 0.62f, sides: 6), wire, new(side * 0.3f, 0.38f, at.Z - 0.3f), new(0, 0, side * 4));
            m.Add(Shapes.Cylinder(0.018f, 0.5f, sides: 6), wire, new(side * 0.22f, 0.9f, 0.48f), new(-60, 0, 0));
        }

        m.Add(Shapes.Box(size.X, size.Y, 0.03f), wire, at + new Vector3(0, 0, size.Z / 2));
        m.Add(Shapes.Box(size.X, size.Y, 0.03f), wire, at - new Vector3(0, 0, size.Z / 2));
        for (var bar = 1; bar < 4; bar++)
            m.Add(Shapes.Box(size.X, 0.02f, 0.02f), wire, at + new Vector3(0, -size.Y / 2 + bar * size.Y / 4, size.Z / 2));
        m.Add(Shapes.Box(size.X * 0.95f, 0.03f, size.Z * 0.9f), wire, new(0, 0.22f, at.Z));
        m.Add(Shapes.Capsule(0.035f, 0.56f, 8), handle, new(0, HandleGrip.Y, HandleGrip.Z), new(0, 0, 90));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.28f, at.Z - 0.32f), (0.28f, at.Z - 0.32f), (-0.28f, at.Z + 0.32f), (0.28f, at.Z + 0.32f)])
            m.Add(Shapes.Cylinder(0.06f, 0.04f, sides: 12), Colors.Ink, new(x, 0.06f, z), new(0, 0, 90));
    });

    /// <summary>A bouncing yellow arrow with a red tip, above an item on sale.</summary>
    private static SceneObject MakeSaleMarker() => Template.Of("Sale Marker", marker =>
    {
        var arrow = marker.Child("Arrow").Bobbing(0.06f, 0.8f);
        arrow.Child("Shaft").Spinning(120).Shows(Model.Of("PuppetMallSaleArrow", static m => m
            .Add(Shapes.Cone(0.08f, 0.14f, sides: 12), Colors.Red, new(0, 0, 0), new(180, 0, 0))
            .Add(Shapes.Cylinder(0.035f, 0.12f, sides: 10), Colors.Yellow, new(0, 0.13f, 0))), Materials.Glowing(Color.White)).CastingNoShadow();
    });

    /// <summary>
    /// The shopper: a kinematic body with a torso collider, the puppet figure with its solver and ragdoll, the trolley it pushes with
    /// a trigger of its own, six triggers that ride the hands, feet, head and hips, the IK targets, and the camera's mount.
    /// </summary>
    private PuppetMall_PlayerCollisions MakeShopper(Theme theme) => Template.Of("Shopper", shopper =>
    {
        shopper.Add(new Marked());
        shopper.OnLayer(ShopperLayer).Tagged(PuppetMallItem.PlayerTag);
        var body = shopper.Add(new Body { IsKinematic = true });
        var torso = shopper.Add(new CapsuleCollider { Radius = 0.26f, Height = 1.2f, Center = new(0, 1.25f, 0) });

        var figure = shopper.Figure(Jacket, skin: Beech);
        figure.Animator.Controller = Walk();
        figure.Animator.Speed = 0.75f;
        Dress(figure);
        var ik = figure.FullBodyIK();
        (ik.LeftHand.PositionWeight, ik.RightHand.PositionWeight) = (1, 1);
        var ragdoll = figure.Ragdoll<PuppetMall_Ragdoll>(layer: PuppetLayer, drag: 0.1f, angularDrag: 1.2f);
        (ragdoll.MyRigidbody, ragdoll.MainCollider, ragdoll.MyAnimator, ragdoll.IKcomponent) = (body, torso, figure.Animator, ik);

        var cart = shopper.Child("Trolley").Tagged(PuppetMallItem.PlayerTag);
        cart.Shows(TrolleyMesh(theme.Palette.Danger));
        cart.BoxTrigger(BasketSize.X, 0.6f, BasketSize.Z, BasketAt);
        var basket = cart.Child("Basket").At(BasketAt - new Vector3(0, 0.12f, 0));
        var filling = cart.Child("Filling").At(BasketAt - new Vector3(0, 0.05f, 0)).Inactive();
        filling.Shows(Model.Of("PuppetMallFilling", static m =>
        {
            m.Add(Cereal, Color.White, new(-0.15f, 0, 0.1f), new(10, 20, 0));
            m.Add(Melon, Color.White, new(0.14f, -0.05f, -0.12f));
            m.Add(Bottle, Color.White, new(0.12f, 0, 0.2f), new(70, 0, 10));
            m.Add(Tin, Color.White, new(-0.1f, -0.06f, -0.2f), new(0, 0, 80));
        }));

        var (bodyTarget, leftHand, rightHand, leftFoot, rightFoot) = Targets(shopper, ik);
        var leftRest = shopper.Child("Hand Rest L").At(-HandleGrip.X, HandleGrip.Y, HandleGrip.Z);
        var rightRest = shopper.Child("Hand Rest R").At(HandleGrip.X, HandleGrip.Y, HandleGrip.Z);

        var parts = new List<Transform>
        {
            figure.HandLeft, figure.HandRight, figure.Bone(Bones.FootLeft).Transform, figure.Bone(Bones.FootRight).Transform,
            figure.Head.SceneObject.Child("Crown").At(0, 0.22f, 0).Transform, figure.Hips,
        };
        var triggers = new List<Transform>();
        foreach (var part in parts)
            triggers.Add(shopper.Child("Trigger").Tagged(PuppetMallItem.PlayerTag).SphereTrigger(0.17f).At(part.Position).Transform);

        // Low behind the puppet and tilted down by 40 degrees, so that the aisle shows far ahead and a sign is seen well before it
        // comes out from under the points and the hint.
        var mount = shopper.Child("Camera Mount").At(0, 5, -2.9f).Turned(pitch: 40);
        var handles = Handles(shopper);
        var controller = shopper.Add(new PuppetMall_IKcontroller
        {
            CameraMount = mount.Transform,
            IK_component = ik,
            L_Hand_IK = handles.LeftHand,
            R_Hand_IK = handles.RightHand,
            L_Leg_IK = handles.LeftLeg,
            R_Leg_IK = handles.RightLeg,
            Body_IK = handles.Body,
            Body_RectImg = handles.Body.SceneObject.Require<Image>(),
            Body_IK_transform = bodyTarget,
            L_Hand_IK_transform = leftHand,
            R_Hand_IK_transform = rightHand,
            L_Leg_IK_transform = leftFoot,
            R_Leg_IK_transform = rightFoot,
            L_Hand_NormalPos = leftRest.Transform,
            R_Hand_NormalPos = rightRest.Transform,
            PointerOffset = new(0, 60, 0),
        });

        shopper.Child("Reach Line").Add(new PuppetMallReachLine
        {
            Controller = controller,
            LeftHand = figure.HandLeft,
            RightHand = figure.HandRight,
            Line = shopper.Child("Reach").Add(new LineRenderer { Width = 0.05f, HasRoundEnds = true, ColorGradient = new(Colors.Pink, Colors.Pink with { A = 0.3f }) }),
        });

        var take = handles.Body.SceneObject;
        take.Add<PointerDownHandler>().OnPointerDown.Wire(controller, static controller => controller.Move_Body_IK());
        take.Add<PointerDragHandler>().OnDrag.Wire(controller, static controller => controller.Move_Body_IK());

        return shopper.Add(new PuppetMall_PlayerCollisions
        {
            ShoppingCartBasket = basket.Transform,
            Ragdoll = ragdoll,
            IKcontroller = controller,
            MyAnimator = figure.Animator,
            Triggers = triggers,
            BodyParts = parts,
            ItemsInBasket = filling,
        });
    });

    /// <summary>A cap and a face, so that the puppet reads as a shopper from behind and in front.</summary>
    private static void Dress(Figure figure)
    {
        figure.Head.SceneObject.Child("Cap").At(0, 0.36f, 0).Shows(Outfits.Cap(Colors.Red));
        figure.Head.SceneObject.Child("Face").At(0, 0.24f, 0.23f).Shows(Model.Of("PuppetMallFace", static m =>
        {
            m.Pair(Shapes.Sphere(0.04f, 10), Colors.Ink, new(0.08f, 0.04f, 0));
            m.Add(Shapes.Torus(0.06f, 0.014f, 12), Colors.Red, new(0, -0.06f, -0.01f), new(90, 0, 0), new(1, 1, 0.5f));
        }));
        foreach (var joint in (ReadOnlySpan<string>)[Bones.ForearmLeft, Bones.ForearmRight, Bones.ShinLeft, Bones.ShinRight])
            figure.Bone(joint).Child("Peg").Shows(Shapes.Sphere(0.11f, 10), Materials.Lit(Beech.Darker(0.2f)));
    }

    /// <summary>The five IK targets below the shopper, each where its part stands in the animation, bound to the solver.</summary>
    private static (Transform Body, Transform LeftHand, Transform RightHand, Transform LeftFoot, Transform RightFoot) Targets(SceneObject shopper, FullBodyIK ik)
    {
        Transform Target(string name, Vector3 at, Effector effector)
        {
            var target = shopper.Child(name).At(at).Transform;
            effector.Target = target;
            return target;
        }

        return (
            Target("Body Target", new(0, Figure.HipHeight, 0), ik.Body),
            Target("Hand Target L", new(-0.34f, 0.62f, 0.05f), ik.LeftHand),
            Target("Hand Target R", new(0.34f, 0.62f, 0.05f), ik.RightHand),
            Target("Foot Target L", new(-0.115f, 0.05f, 0.08f), ik.LeftFoot),
            Target("Foot Target R", new(0.115f, 0.05f, 0.08f), ik.RightFoot));
    }

    /// <summary>
    /// The overlay of handles: rings for the hands and feet, shown while they are held, and a disc on the body that is always there
    /// and takes a press.
    /// </summary>
    private static (UIRect Body, UIRect LeftHand, UIRect RightHand, UIRect LeftLeg, UIRect RightLeg) Handles(SceneObject shopper)
    {
        var layer = shopper.Child("Handles");
        layer.GetOrAdd<UIRect>().Stretch();
        layer.Add(new Canvas { SortOrder = 5 });
        layer.Add<HiddenOnceDecided>();
        UIRect Ring(string name, Color color)
        {
            var ring = layer.Icon(name, Icons.Ring, color, Alignment.BottomLeft, Vector2.Zero, 130);
            ring.SceneObject.Icon("Dot", Icons.Disc, color, Alignment.Center, Vector2.Zero, 36);
            ring.SceneObject.SetActive(false);
            return ring.UIRect;
        }

        var body = layer.Icon("Body Handle", Icons.Disc, Colors.Yellow with { A = 0.5f }, Alignment.BottomLeft, Vector2.Zero, 150);
        body.IsHitTarget = true;
        body.SceneObject.Icon("Arrows", Icons.Ring, Color.White, Alignment.Center, Vector2.Zero, 96);
        return (body.UIRect, Ring("Hand Handle L", Colors.Pink), Ring("Hand Handle R", Colors.Pink), Ring("Foot Handle L", Colors.Teal), Ring("Foot Handle R", Colors.Teal));
    }

    private static Mesh Cereal => Model.Of("PuppetMallCereal", static m => m
        .Add(Shapes.RoundedBox(0.24f, 0.34f, 0.1f, 0.02f), Colors.Orange)
        .Add(Shapes.Box(0.245f, 0.08f, 0.105f), Colors.Yellow, new(0, 0.08f, 0))
        .Add(Shapes.Sphere(0.05f, 10), Colors.Red, new(0, -0.04f, -0.05f), scale: new(1, 1, 0.3f)));

    private static Mesh Bottle => Model.Of("PuppetMallBottle", static m => m
        .Add(Shapes.Cylinder(0.07f, 0.22f, 0.02f, 14), Colors.Teal, new(0, -0.06f, 0))
        .Add(Shapes.Cone(0.07f, 0.1f, 0.03f, 14), Colors.Teal, new(0, 0.1f, 0))
        .Add(Shapes.Cylinder(0.032f, 0.04f, sides: 10), Colors.Red, new(0, 0.17f, 0))
        .Add(Shapes.Cylinder(0.072f, 0.07f, sides: 14), Color.White, new(0, -0.05f, 0)));

    private static Mesh Tin => Model.Of("PuppetMallTin", static m => m
        .Add(Shapes.Cylinder(0.08f, 0.16f, 0.01f, 14), Colors.Steel, new(0, -0.08f, 0))
        .Add(Shapes.Cylinder(0.082f, 0.1f, sides: 14), Colors.Purple, new(0, -0.08f, 0))
        .Add(Shapes.Cylinder(0.08f, 0.16f, 0.01f, 14), Colors.Steel, new(0, 0.09f, 0))
        .Add(Shapes.Cylinder(0.082f, 0.1f, sides: 14), Colors.Pink, new(0, 0.09f, 0)));

    private static Mesh Melon => Model.Of("PuppetMallMelon", static m => m
        .Add(Shapes.Sphere(0.13f, 14), Colors.Lime, new(0, -0.04f, 0), scale: new(1, 0.9f, 1.15f))
        .Add(Shapes.Cylinder(0.015f, 0.06f, sides: 6), Colors.Bark, new(0, 0.09f, 0)));
}
