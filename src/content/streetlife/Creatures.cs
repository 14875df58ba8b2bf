/*
 * Makes templates for a dragon, a hare and a piggy bank, each with its own behaviour component.
 * Every build starts with Parts, which assembles the body, label, health bar and hidden coin
 * panel, and the template then hands those pieces to the behaviour. The hero's health is used only
 * by the dragon, which may win when he dies, and the terrain only by the hare. Event handlers are
 * attached after the behaviour exists, since they call back into it.
 */
namespace Morvane.Content;

/// <summary>Makes the three creatures of the park's meadow that pay coins.</summary>
public sealed class Creatures(HealthController hero, SceneObject terrain)
{
    private const float DragonScale = 1.9f, SmallScale = 1.3f;

    public Template Dragon => new(() =>
    {
        var body = new Parts(Animals.Dragon, "Dragon", Sounds.Dino, reward: 50, DragonScale);
        // The breath is hung on the mouth and hidden at once, then given to the behaviour as its
        // dinoParticles.
        SceneObject breath = body.Animal.Mouth.AddEffect(Effects.FireBreath, scale: 0.25f).Owner;
        breath.Hide();
        // The reach is measured on the unscaled model, so it is multiplied by the scale before the
        // margin is added: a reach of 1 gives 1 × 1.9 + 1.5 = 3.4. The chip's text starts at "1"
        // to agree with BossPower.
        Attacker_general dragon = body.Root.Add(new Attacker_general
        {
            killReward = body.Reward,
            damage = 25,
            damageRange = 25f,
            health = body.Health,
            au = body.Cry,
            agent = body.Agent,
            View = body.Animal.View,
            coinmoverimage = body.Coins,
            bloodParticles = body.Stars,
            dinoParticles = breath,
            isDino = true,
            startWait = 1.5f,
            life = 1.2f,
            attackRadius = Animals.Dragon.Reach * DragonScale + 1.5f,
            attackRadiusBack = 18f,
            followRange = 10,
            followSpeed = 4,
            lookToward = 6,
            looktowardrange = 22f,
            damageToPlayer = 20,
            BossPower = 1,
            powerTxt = body.Heading.Chip(Icons.Fire, "1", Palette.Orange).Sized(0f, 32f),
        });
        // The new power is worked out from the current one when the wound lands, so the first
        // wound passes 2.
        dragon.Wounded += () => dragon.UpdatePwer(dragon.BossPower + 1);
        // Only a dragon that was fighting him has won.
        hero.Died += _ =>
        {
            // The handler sits on the hero's event and can run after this dragon has gone, so its
            // existence is checked before dis is read. With attackRadiusBack at 18, a dis of 17
            // wins and 19 does not.
            if (dragon.IfExists() is { } winner && winner.dis <= winner.attackRadiusBack)
                winner.Win();
        };
        return body.Root;
    });

    public Template Hare => new(() =>
    {
        var body = new Parts(Animals.Hare, "Hare", Sounds.Creature, reward: 30, SmallScale);
        // The hare's speed is set on the agent itself, while the piggy bank gives walking and
        // running speeds to its behaviour.
        body.Agent.Speed = 6f;
        Runner_general hare = body.Root.Add(new Runner_general
        {
            killReward = body.Reward,
            damage = 50,
            damageRange = 6f,
            health = body.Health,
            au = body.Cry,
            agent = body.Agent,
            View = body.Animal.View,
            coinmoverimage = body.Coins,
            bloodParticles = body.Stars,
            terrain = terrain,
            runawayDistance = 14f,
            Radius = 6,
            radiusBack = 12,
            lookToward = 6,
            looktowardrange = 18f,
        });
        // Both events lead to the same method, so a shrugged blow sets off run_manager just as a
        // wound does.
        hare.Wounded += hare.run_manager;
        hare.Shrugged += hare.run_manager;
        return body.Root;
    });

    public Template PiggyBank => new(() =>
    {
        var body = new Parts(Animals.PiggyBank, "Piggy bank", Sounds.Creature, reward: 20, SmallScale);
        body.Root.Add(new Random_Runner_General
        {
            killReward = body.Reward,
            damage = 50,
            damageRange = 6f,
            health = body.Health,
            au = body.Cry,
            agent = body.Agent,
            View = body.Animal.View,
            coinmoverimage = body.Coins,
            bloodParticles = body.Stars,
            runawayDistance = 9f,
            walkSpeed = 0.9f,
            runSpeed = 4f,
            lookingSpeed = 4f,
            animalRange = 8,
            animalRangeBack = 12,
        });
        return body.Root;
    });

    /// <summary>What the three have in common.</summary>
    private sealed class Parts
    {
        /// <summary>
        /// The constructor does all the assembly, so a behaviour can take any property straight
        /// afterwards.
        /// </summary>
        public Parts(AnimalModel model, string name, Sound cry, int reward, float scale)
        {
            // Only the model is scaled, not the root. Whatever hangs on the root must therefore be
            // multiplied by hand, as the collider, agent radius and label height are; a model 2
            // high at 1.9 stands 3.8, with its label at 4.25.
            float height = model.Height * scale;
            Reward = reward;
            Root = new SceneObject(name) { Tag = Tags.Dino, Layer = Layers.Enemy };
            Animal = Root.AddAnimal(model, StreetMachines.Creature(model));
            Animal.Model.LocalScale = new Vector3(scale);
            Animal.Model.Add(new Emergence());
            Root.Add(new Body { IsKinematic = true });
            Root.Add(new BoxCollider { Centre = model.Trunk.Centre * scale, Size = model.Trunk.Size * scale });
            Agent = Root.Add(new NavigationAgent { Radius = model.Radius * scale });
            Cry = Root.Add(new SoundSource { Sound = cry, IsSpatial = true, Near = 12f });
            Stars = Root.AddEffect(Effects.Dizzy, Vector3.Up * height * 0.6f).Owner;
            Stars.Hide();

            Screen label = Panel.Above(Root, height + 0.45f, 170f, 52f);
            (label.DrawDistance, label.LargestScale) = (26f, 1f);
            Heading = label.Row(6f, gather: 0.5f).At(Anchor.Top).Sized(170f, 34f);
            Heading.HudText(name, 19f);
            Readout<Image> bar = label.ProgressBar(1f, Palette.Red, 12f).At(Anchor.Bottom).Sized(130f, 12f);
            // The slider drives the bar, which starts full at 1.
            Health = bar.Owner.Add(new Slider { Bar = bar });

            // Showing this panel is enough to pay out in view, because its sound plays on being
            // enabled.
            Screen coins = Panel.Above(Root, height, 120f, 44f).Hidden();
            coins.Chip(Icons.Coin, $"+{reward}").At(Anchor.Centre).Popping();
            coins.Owner.AddEffect(Effects.CoinBurst);
            coins.Owner.Add(new SoundSource { Sound = Sounds.Reward, PlaysOnEnable = true });
            Coins = coins.Owner;
        }

        public int Reward { get; }

        public SceneObject Root { get; }

        public Animal Animal { get; }

        public NavigationAgent Agent { get; }

        public SoundSource Cry { get; }

        public SceneObject Stars { get; }

        public Widget Heading { get; }

        public Slider Health { get; }

        public SceneObject Coins { get; }
    }
}
