namespace Tikklo.Game;

/// <summary>Which implementation serves the adverts.</summary>
public enum ADSType
{
    eADSType_MEDIATION = 1,
}
