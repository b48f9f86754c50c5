namespace ZizGames.Vehicle.LaneCruise;

/// <summary>A value made of timed buffs: each adds its start value, fading to nothing over its duration.</summary>
public sealed class LCStat
{
    /// <summary>The stat's current value; 0 while no buff runs.</summary>
    public float DefaultValue;

    public List<LCBuff> Buffs = [];

    public int GetBuffIDIndex(LCBuff buff) => Buffs.FindIndex(each => string.Equals(each.ID, buff.ID, StringComparison.Ordinal));

    /// <summary>A buff whose id already runs is not added; its value then counts only until the next recalculation.</summary>
    public void AddBuff(LCBuff buff)
    {
        if (GetBuffIDIndex(buff) < 0)
            Buffs.Add(buff);

        buff.CurrentDuration = 0;
        DefaultValue += buff.StartValue;
    }

    /// <param name="deltaTime">Seconds.</param>
    public void Update(float deltaTime)
    {
        for (var i = Buffs.Count - 1; i >= 0; i--)
        {
            Buffs[i].CurrentDuration += deltaTime;
            if (Buffs[i].CurrentDuration > Buffs[i].Duration)
                Buffs.RemoveAt(i);
        }

        RecalculateValue();
    }

    public void RecalculateValue()
    {
        DefaultValue = 0;
        for (var i = Buffs.Count - 1; i >= 0; i--)
            DefaultValue += Buffs[i].StartValue * Maths.Clamp01(1 - Buffs[i].CurrentDuration / Buffs[i].Duration);
    }

    public void Clear()
    {
        DefaultValue = 0;
        Buffs.Clear();
    }
}
