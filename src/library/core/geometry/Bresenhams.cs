namespace Brickvolley.Core;

/// <summary>Plots thin lines between cells.</summary>
public static class Bresenhams
{
    /// <summary>Takes one cell of a line, and answers whether to go on.</summary>
    public delegate bool PlotFunction(int x, int y);

    /// <summary>Plots from the end that is lower on the line's longer axis, whichever end is given first.</summary>
    public static void Line(int x0, int y0, int x1, int y1, PlotFunction plot)
    {
        var steep = Math.Abs((long)y1 - y0) > Math.Abs((long)x1 - x0);
        if (steep)
            (x0, y0, x1, y1) = (y0, x0, y1, x1);
        if (x0 > x1)
            (x0, y0, x1, y1) = (x1, y1, x0, y0);

        var (run, rise) = ((long)x1 - x0, Math.Abs((long)y1 - y0));
        var error = run / 2;
        var (x, y) = (x0, y0);
        while ((steep ? plot(y, x) : plot(x, y)) && x < x1)
        {
            x++;
            error -= rise;
            if (error < 0)
            {
                y += y0 < y1 ? 1 : -1;
                error += run;
            }
        }
    }
}
