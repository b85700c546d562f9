namespace Tunnoks.Game.Map;

/// <summary>The moments that a Tunnok's clips call out.</summary>
public interface ITunnokCues
{
    void OnHit();

    void OnInstrumentStartWork();

    void OnInstrumentFinishWork();

    void OnIdleStart();

    void OnWinStart();
}
