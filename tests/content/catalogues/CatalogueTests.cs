/*
 * Checks the game's catalogues of cars, parts, colours, skins and customers against each other and
 * against the rewards that hand items out. Nearly all tests only read the configuration; one also
 * loads every part and character through the factory in a running world. Several checks depend on
 * the order of records within a list, so moving a record can break them even when its values stay
 * the same.
 */
using Forecourt.Content;

namespace Forecourt.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test reads a configuration of its own.
    /// </summary>
    private readonly GameConfigData config = Catalogues.NewGameConfigData();

    private List<CarDecorData> Cars => config.scriptableCarDecor.carDecorList;

    private List<SkinData> Skins => config.scriptableSkin.skinList;

    private List<CustomerData> Customers => config.scriptableCustomer.customerList;

    [Fact]
    public void Every_identifier_has_exactly_one_record()
    {
        AssertOneOfEach(Cars.Select(car => car.carType));
        AssertOneOfEach(Skins.Select(skin => skin.skinType));
        AssertOneOfEach(config.scriptableVoXe.voXeList.Select(body => body.voXeType));
        AssertOneOfEach(config.scriptableBanhXe.banhXeList.Select(wheel => wheel.banhXeType));
        AssertOneOfEach(config.scriptableDuoiXe.duoiXeList.Select(tail => tail.duoiXeType));
        AssertOneOfEach(config.scriptableColor.colorList.Select(colour => colour.colorType));
        // Cars and skins share one pool of names: a skin may not carry the name of a car either.
        Assert.Distinct(Cars.Select(car => car.name).Concat(Skins.Select(skin => skin.name)));
        Assert.All(config.scriptableColor.colorList, colour => Assert.True(Colour.TryParseHtml(colour.colorCode, out _)));
        Assert.All(Cars, car => Assert.NotNull(config.scriptableColor.Find(car.colorType)));
        Assert.All(Customers, customer => Assert.Contains(customer.skinType, People.All));
    }

    [Fact]
    public void The_factory_loads_every_part_and_character()
    {
        using var world = new TestWorld();
        var factory = Catalogues.NewFactory([]);
        factory.InitDictionary();
        // Each load answers through a callback, here loaded.Add, and the list allows null because
        // a callback may be handed no template. The world is stepped before counting, so answers
        // that come later than the call are included.
        var loaded = new List<Template?>();

        config.scriptableVoXe.voXeList.ForEach(body => factory.LoadVoXe(body.voXeType, loaded.Add));
        config.scriptableBanhXe.banhXeList.ForEach(wheel => factory.LoadBanhXe(wheel.banhXeType, loaded.Add));
        config.scriptableDuoiXe.duoiXeList.ForEach(tail => factory.LoadDuoiXe(tail.duoiXeType, loaded.Add));
        Skins.ForEach(skin => factory.LoadNhanVat(skin.skinType, loaded.Add));
        world.Step(3);

        // That is 76 answers, one for each record of the four lists. A load that answered twice or
        // not at all would change the count.
        Assert.Equal(28 + 18 + 15 + 15, loaded.Count);
        Assert.All(loaded, template => Assert.NotEmpty(template!.Build().FindAll<MeshRenderer>()));
    }

    [Fact]
    public void Everything_can_be_obtained()
    {
        // Both kinds of record are brought to the same tuple, so that one set of rules covers cars
        // and skins.
        var deals = Cars.Select(car => (car.currency, car.moneyAmount, car.adAmount, car.unlockAt))
            .Concat(Skins.Select(skin => (skin.currency, skin.moneyAmount, skin.adAmount, skin.unlockAt)));

        Assert.All(deals, deal =>
        {
            Assert.NotEqual(Currency.IAP, deal.currency);
            // Comparing two booleans checks both directions: a price in money goes with MONEY and
            // with nothing else. A FREE item with an amount of 500 fails, and so does a MONEY item
            // with an amount of 0.
            Assert.Equal(deal.currency == Currency.MONEY, deal.moneyAmount > 0);
            Assert.Equal(deal.currency == Currency.AD, deal.adAmount > 0);
            Assert.InRange(deal.unlockAt, 0, 3);
        });
        Assert.DoesNotContain(Skins, skin => skin.currency == Currency.LIMITED);
    }

    [Fact]
    public void The_gifts_are_those_that_the_calendar_and_the_online_rewards_give()
    {
        var given = CanvasDailyRw.Rewards.Select(reward => (reward, isDaily: true))
            .Concat(CanvasOnlineRw.Rewards.Select(reward => (reward, isDaily: false)))
            .ToList();

        // Both sides are sorted, so the order of rewards and records is free, but duplicates still
        // count: a car given twice needs two matching records. The daily flag and the customer
        // level are part of the comparison, so a gift filed under the wrong source fails too.
        Assert.Equal(
            given.Where(gift => gift.reward.Car != CarType.None)
                .Select(gift => (gift.reward.Car, gift.isDaily, gift.reward.CustomerLevel)).Order(),
            Cars.Where(car => car.currency == Currency.EVENT)
                .Select(car => (car.carType, car.isDailyRw, car.customerLv)).Order());
        Assert.Equal(
            given.Where(gift => gift.reward.Skin != CharacterType.None).Select(gift => (gift.reward.Skin, gift.isDaily)).Order(),
            Skins.Where(skin => skin.currency == Currency.EVENT).Select(skin => (skin.skinType, skin.isDaily)).Order());
    }

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(1, 4, 7)]
    [InlineData(2, 7, 9)]
    [InlineData(3, 10, 10)]
    public void A_showroom_sells_the_levels_announced_and_money_alone_fills_its_stands(int showroom, int lowest, int highest)
    {
        var offered = Cars.Where(car => car.unlockAt == showroom).ToList();
        var withoutVideos = offered.FindAll(car => car.currency is Currency.FREE or Currency.MONEY);
        var forVideos = offered.FindAll(car => car.currency == Currency.AD);

        // Distinct keeps the order of first appearance, so the levels must also first appear in
        // rising order. For showroom 1 the range starts at 4 and has 7 - 4 + 1 = 4 entries: 4, 5,
        // 6, 7. A gap that only a video car fills is a failure.
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), withoutVideos.Select(car => car.customerLv).Distinct());
        Assert.True(withoutVideos.Count >= 3, "Each showroom adds three stands.");
        Assert.NotEmpty(forVideos);
        Assert.All(forVideos, car => Assert.InRange(car.customerLv, lowest, highest));
    }

    [Fact]
    public void Limited_cars_and_only_they_are_made_of_limited_parts()
    {
        Assert.True(Cars.Count(car => car.currency == Currency.LIMITED) >= 3);
        // The equality works both ways: a limited car needs all three parts limited, and any other
        // car may have none.
        Assert.All(Cars, car => Assert.All(
            [
                config.scriptableVoXe.Find(car.voXeType)!.currency,
                config.scriptableBanhXe.Find(car.banhXeType)!.currency,
                config.scriptableDuoiXe.Find(car.duoiXeType)!.currency,
            ],
            part => Assert.Equal(car.currency == Currency.LIMITED, part == Currency.LIMITED)));
        // The defaults are checked by themselves because the check above reaches a part only
        // through a car that uses it.
        Assert.NotEqual(Currency.LIMITED, config.scriptableVoXe.Find(VoXeType.VoxeDefault)!.currency);
        Assert.NotEqual(Currency.LIMITED, config.scriptableBanhXe.Find(BanhXeType.WheelDefault)!.currency);
    }

    [Fact]
    public void Customers_of_every_level_are_equally_likely_and_pay_more_than_the_level_below()
    {
        // Groups come in the order in which their levels first appear, so the list must introduce
        // levels 1 to 11 in rising order for the pairing below to compare neighbours.
        var levels = Customers.GroupBy(customer => customer.level).ToList();

        Assert.Equal(Enumerable.Range(1, 11), levels.Select(level => level.Key));
        // The group sizes reduce to a single value only if all levels have the same number of
        // customers.
        Assert.Single(levels.Select(level => level.Count()).Distinct());
        Assert.All(levels[0], customer => Assert.Equal(2000, customer.profit));
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(pair.First.First().profit < pair.Second.First().profit));
    }

    [Fact]
    public void A_new_player_owns_the_first_car_and_can_afford_the_second_in_the_tutorial()
    {
        // Limited cars are left out so that positions 0 and 1 are the first two ordinary cars of
        // the list; their order in the catalogue matters here.
        var ordinary = Cars.FindAll(car => car.currency != Currency.LIMITED);

        Assert.Equal((CarType.Car1, Currency.FREE, 1), (ordinary[0].carType, ordinary[0].currency, ordinary[0].customerLv));
        Assert.Equal((Currency.MONEY, 0), (ordinary[1].currency, ordinary[1].unlockAt));

        // Of the 5000 that a player starts with, 2000 are kept for the first showroom group.
        Assert.InRange(ordinary[1].moneyAmount, 1, 3000);
        Assert.Equal(Currency.FREE, config.scriptableSkin.Find(CharacterType.DefaultBoy)!.currency);
    }

    /// <summary>
    /// Sorting the identifiers lets records stand in any order, while a missing or repeated one
    /// makes the sequences differ: B, A, A sorts to A, A, B and does not match A, B. None is
    /// recognised by its name, because a generic enum type offers no such member to compare with.
    /// </summary>
    private static void AssertOneOfEach<T>(IEnumerable<T> identifiers)
        where T : struct, Enum => Assert.Equal(Enum.GetValues<T>().Where(value => $"{value}" != "None"), identifiers.Order());
}
