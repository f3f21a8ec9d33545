/*
 * Numbers the countries by position, from IN at 0, and CountryCode uses that number as an index. A
 * code put in the middle shifts the number of each one after it, so new codes belong at the end.
 * IN is also what GetIcon shows for text that does not parse.
 */
namespace Corvel.Game;

/// <summary>The countries that have a flag. A code's number is its row in the flag table.</summary>
public enum ECountryCode
{
    /// <summary>
    /// Ten codes to FR make it 9, and KH on the next row is 23.
    /// </summary>
    IN, US, RU, ID, PK, DE, EG, PH, IQ, FR, JP, KR, UA, IR, GB, MY, BR, CA, UZ, TW, TR, BD, VN,
    KH, KZ, PL, DZ, ZA, MM, TH, AU, IT, LK, MA, MX, ES, NZ, CH, KG, SA, AR, BY, GR, CZ, HU, NL,
    HK, RO, CO, NP, PT, NO, PE, AZ, AE, AT, BG, JO, TN, TM, BE, LB, IL, VE, NG, RS, TJ, EC, CL,
    AF, SK, SY, GT, KE, YE, DO, LA, HR, SE, GE, LY, OM, MN, GH, SG, MD, PS, FI, BO, IE, AM, LT,
    DK, HN, SV, AL, QA, SI, CN, SD, LV, CR, UY, TZ, KW, MU, SN, UG, PA, JM, BA, FJ, PR, PY, TT,
    CY, ET, NI, CI, CM, HT, EE, RE, CD, SO, MG, GY, PG, ML, ZW, MK, BT, NA, BH, SR, XK, MV, BF,
    MT, BN, NC, GA, BJ, GP, CU, ME, TL, ZM, LU, BW, MZ, TG, GN, AO, PF, BZ, IS, MR, NE, TO, RW,
    MO, EH, BS, BB, DJ, KI, CV, GU, LC, MQ, WS, SL, SZ, MW, SB, KY, FM, CW, JE, GF, SC, YT, AG,
    GL, BI, LR, GM, VC, TD, CG, VI, CF, AS, PW, AD, GQ, MH, KM, GD, GI, LS, VU, MS, SS, DM, AW,
    LI, SX, BQ, BM, MF, SM, ER, ST, CK, KN, GW, VG, TV, TC, NR, FO, GG, MP, NU, AI, BL, MC, AX,
}
