/*
 * Lists nationalities; UNKNOWN is the default and the name generator's fallback.
 */
namespace Quenthorn.Meta.Economy;

public enum Nationalities
{
    UNKNOWN = 0,
    FI = 1,
    SE = 2,
    RU = 3,
    US = 6,
    CN = 7,
    DE = 8,
    JP = 9,
    CA = 10,
    KR = 11,
    GB = 12,
    IT = 13,
    BR = 14,
    FR = 15,
}
