/*
 * Checks in new games that punches land, that bodies react to hits and stuns, and that a fight
 * allocates nothing. Other processes run alongside: a twin that spars with the same seed, whose
 * state hash must equal this one's, and several that share the bags. TryBoxers and the sparring
 * fill one Landings, which Report judges once both are done. The bag processes' results are merged
 * last, because ReadShare compares them with the figures that Report has written.
 */
using System.Globalization;
using Ringside.Content.Bags;
using Ringside.Content.Boxers;
using Ringside.Engine.Physics;

namespace Ringside.Playtest.Punches;

internal sealed class PunchesScenario : IScenario
{
    public string Name => "punches";

    public string Summary => "every punch lands on every target, and bodies react and hold together";

    public void Play(Playthrough run)
    {
        if (run.Shots.AreOn)
        {
            ClipStrips.Save(run);
            BagStrips.Save(run);
            RoomStrips.Save(run);
            new BoxersScenario().Play(run);
        }

        using var twin = new SecondProcess(new SparringScenario(), run.Options.Seed);
        // The bags take most of the time, so other processes punch them meanwhile, a share each.
        var bagShares = Enumerable
            .Range(1, BagShares)
            .Select(part => new SecondProcess(
                new BagPunchesScenario(),
                run.Options.Seed,
                "--part",
                $"{part}/{BagShares}"
            ))
            .ToList();
        var landings = new Landings(run);
        foreach (var (player, opponent) in Fighter.Matches)
        {
            TryBoxers(run, landings, player, opponent);
            TryBoxers(run, landings, opponent, player);
        }

        var sparring = new Sparring(run);
        sparring.Play(landings);
        // ReadFigure waits for the twin to finish, and the hash is complete only after Play.
        run.Expect(twin.ReadFigure("state_hash") == sparring.StateHash, "a second process spars exactly alike");

        CheckReactions(run);
        CheckGarbage(run);
        landings.Report();
        foreach (var share in bagShares)
            ReadShare(run, share);
    }

    private const int BagShares = 4;

    private static void ReadShare(Playthrough run, SecondProcess share)
    {
        using (share)
        {
            // The figure is a JSON boolean, which JsonElement turns into "True" with a capital,
            // not "true".
            var passed = share.ReadFigure("passed") == "True";
            if (!passed)
                Console.Write(share.Output);
            run.Expect(passed, "every punch lands on the bags of the other processes");
            var landed = float.Parse(share.ReadFigure("landed_share"), CultureInfo.InvariantCulture);
            // Keeps the worst share of all processes along with its pairing: 0.995 from a bag
            // process replaces 1 from this one. Swings are added up, and the remaining figures
            // stay those of this process alone.
            if (landed < (float)run.Figures["landed_share"])
                (run.Figures["landed_share"], run.Figures["worst_pairing"]) = (
                    landed,
                    share.ReadFigure("worst_pairing")
                );
            run.Figures["swings"] =
                (int)run.Figures["swings"] + int.Parse(share.ReadFigure("swings"), CultureInfo.InvariantCulture);
        }
    }

    private static void TryBoxers(Playthrough run, Landings landings, Fighter attacker, Fighter target)
    {
        landings.Try(
            $"{attacker.Name} on {target.Name}",
            () =>
            {
                target.SpawnAgainst(attacker);
                return attacker.SpawnAgainst(target);
            }
        );

        // A second game serves both tired counts, so the target still guards in the stunned one.
        var host = run.Start();
        var (tired, struck) = (attacker.SpawnAgainst(target), target.SpawnAgainst(attacker));
        var tally = landings.Open($"tired {attacker.Name} on guarding {target.Name}");
        (tired.IsTired, struck.Guards) = (true, true);
        // The handler reads the variable at each swing, so giving it a new count below redirects
        // the later swings. None from the first half can slip into the second, because Throw
        // returns only when the last swing has ended.
        tired.SwingEnded += swing => tally.Add(swing);
        Landings.Throw(host, tired, 6f, 20);

        tally = landings.Open($"tired {attacker.Name} on stunned {target.Name}");
        // The first swing of this count still meets a boxer who isn't stunned, as he is stunned
        // when a swing ends, hit or miss. Stun does nothing while an earlier one lasts.
        tired.SwingEnded += _ => struck.Stun();
        Landings.Throw(host, tired, 6f, 20);
    }

    private static void CheckReactions(Playthrough run)
    {
        var reactions = Fighter.Matches.Select(match => new Reactions(run, match.Player, match.Opponent)).ToList();
        var recoil = reactions.Min(each => each.Recoil());
        // Kept in a list because it is read twice; a lazy query would play the stuns again for the
        // second reading.
        var stuns = reactions.Select(each => each.Stun()).ToList();
        var sag = stuns.Min(stun => stun.Sag);
        var height = reactions.Max(each => each.HeightWhenDown());

        run.Expect(recoil > 0.1f, "a jab knocks the head back by 10 cm");
        run.Expect(sag > 0.15f, "a stunned boxer's head sinks by 15 cm");
        run.Expect(stuns.Max(stun => stun.Afterwards) < 0.1f, "a boxer straightens up after a stun");
        run.Expect(height < 0.35f, "a limp boxer falls and stays down");
        (run.Figures["recoil_cm"], run.Figures["stun_sag_cm"]) = (recoil * 100f, sag * 100f);
        run.Figures["fallen_head_height_cm"] = height * 100f;
    }

    private static void CheckGarbage(Playthrough run)
    {
        var host = run.Start();
        var (player, opponent) = (Fighter.Players[0].Spawn(), Fighter.Opponents[0].Spawn());
        var bag = BagHandler.Spawn(BagCatalogue.All.First(design => design.IsChainBag));
        // It hangs beside them, and is knocked about by hand.
        bag.Transform.Position += Vector3.UnitZ * 1.5f;
        var bagBody = bag.Swinger.SceneObject.Require<Body>();
        // The solver's pools must first grow to the most contacts that a fight brings.
        Trade(rounds: 100);

        // Counts this thread's allocations only, and includes whatever Trade itself allocates, so
        // its body must stay free of allocations too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Trade(rounds: 20);
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        run.Expect(garbage == 0, "two boxers and a bag allocate nothing");
        run.Figures["bytes_allocated"] = garbage;

        void Trade(int rounds)
        {
            for (var round = 0; round < rounds; round++)
            {
                player.Press(Punch.All[round % Punch.All.Count], 1f);
                bagBody.AddImpulse(Vector3.UnitX * 30f);
                host.Step(6);
                // The opponent changes his punch every fourth round and the player every round, so
                // that their punches meet in different pairs: in rounds 4 to 7 the opponent throws
                // punch 1.
                opponent.Press(Punch.All[round / 4 % Punch.All.Count], 1f);
                host.Step(24);
            }
        }
    }
}
