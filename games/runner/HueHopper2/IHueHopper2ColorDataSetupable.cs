namespace ZizGames.Runner.HueHopper2;

/// <summary>A level element that takes the colour its cell names, on the root object of its template.</summary>
public interface IHueHopper2ColorDataSetupable
{
    void Setup(HueHopper2ColorData data);
}
