namespace RepsAndRunway.Game;

/// <summary>A sum on its way to the player. However it is split up or hurried, all of it arrives, and only once.</summary>
internal sealed class Credit(double amount, Action<double> receive)
{
    private double left = amount;

    public void Pay(double part)
    {
        if (left <= 0)
            return;

        part = Math.Min(part, left);
        left -= part;
        receive(part);
    }

    public void Settle() => Pay(left);
}
