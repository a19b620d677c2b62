/*
 * Tests the agent neighbour search against a brute-force model. Random rounds file, move and
 * remove agents in an AgentCells fitted to a grid, while a parallel array holds each agent's box
 * or null. Every query must then return the same ids in the same order as a plain scan of that
 * array. A second test covers fitting to a new grid.
 */
using System.Numerics;

namespace Quenthorn.Engine.Tests.Navigation.Agents;

public class AgentCellsTests
{
    private const int AGENTS = 120;

    // Places on an eighth-metre lattice, so boxes that just touch, and edges on cell sides, come up often;
    // some lie off the grid.
    private static float Lattice(System.Random random, float from, float to) => from + random.Next((int)((to - from) * 8f)) / 8f;

    /// <summary>
    /// Bounds takes a centre and a full size, hence the doubling; zero height leaves X and Z to
    /// decide.
    /// </summary>
    private static Bounds Box(float x, float z, float halfSize) =>
        new(new Vector3(x, 0f, z), new Vector3(2f * halfSize, 0f, 2f * halfSize));

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(-3.3f, 5.1f, 0.5f)]
    [InlineData(100.7f, -40.25f, 2f)]
    public void Query_finds_exactly_the_later_agents_whose_boxes_touch_in_rising_order_after_moves_and_removals(float originX, float originZ, float navCell)
    {
        var grid = new NavGrid(originX, originZ, navCell, 12, 9);
        // Three units of margin on each side put some agents and queries outside the grid, where
        // they must still be found.
        float minX = originX - 3f, maxX = originX + 12 * navCell + 3f, minZ = originZ - 3f, maxZ = originZ + 9 * navCell + 3f;
        var random = new System.Random(7);
        var cells = new AgentCells();
        cells.Fit(grid);
        var boxes = new Bounds?[AGENTS];
        for (int round = 0; round < 3; round++)
        {
            for (int id = 0; id < AGENTS; id++)
            {
                // The id may not be filed at this moment, as in the first round, so Remove has to
                // accept that too.
                if (random.Next(6) == 0) { cells.Remove(id); boxes[id] = null; continue; }
                float x = Lattice(random, minX, maxX), z = Lattice(random, minZ, maxZ), radius = Lattice(random, 0.125f, 0.75f);
                cells.Set(id, x, z, radius);
                boxes[id] = Box(x, z, radius);
            }
            for (int query = 0; query < 200; query++)
            {
                float x = Lattice(random, minX, maxX), z = Lattice(random, minZ, maxZ), reach = Lattice(random, 0f, 2f);
                int after = random.Next(-1, AGENTS);
                var found = new List<int>();
                // The 0.75 is above the largest radius drawn: the lattice excludes its upper end,
                // so radii stop at 0.625.
                cells.Query(x, z, reach, 0.75f, after, found);
                Bounds area = Box(x, z, reach);
                // Ids start just past the given one; -1 admits all 120, and 119 leaves an empty
                // range.
                var expected = Enumerable.Range(after + 1, AGENTS - after - 1)
                    .Where(id => boxes[id] is Bounds box && box.Intersects(area)).ToList();
                Assert.Equal(expected, found);
            }
        }
    }

    [Fact]
    public void A_new_grid_forgets_the_agents_filed_on_the_old_one()
    {
        var cells = new AgentCells();
        cells.Fit(new NavGrid(0f, 0f, 1f, 8, 8));
        cells.Set(0, 2f, 2f, 0.5f);
        cells.Set(1, 2.5f, 2f, 0.5f);
        cells.Fit(new NavGrid(0f, 0f, 1f, 8, 8));
        // Agent 0 is not filed again, so although its old place is the query's centre, it must be
        // missing from the result.
        cells.Set(1, 2.5f, 2f, 0.5f);

        var found = new List<int>();
        cells.Query(2f, 2f, 1f, 0.5f, -1, found);

        Assert.Equal(new[] { 1 }, found);
    }
}
