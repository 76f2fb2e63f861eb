namespace Gunroom.Game;

/// <summary>What a card of the range says: the key under which its weapon's name is stored, and three lines.</summary>
public sealed record CardText(string NameKey, string Magazine, string Action, string Cartridge)
{
    /// <summary>By weapon number.</summary>
    public static readonly CardText[] All =
    [
        new("VirPozAr6", "MAGAZINE SIZE: 7  ", "MODES: Semi-auto        ", "CARTRIDGE: .45 ACP"),
        new("VirPozAr3", "MAGAZINE SIZE: 30 ", "MODES: Semi & Full Auto ", "CARTRIDGE: .45 ACP,(11.43x23 mm)"),
        new("VirPozAr19", "MAGAZINE SIZE: 5 ", "Action: Bolt action     ", "CARTRIDGE: 12.7×108mm"),
        new("VirPozAr10", "MAGAZINE SIZE: 12 ", "MODES: semi-auto        ", "CARTRIDGE: .357 SIG, .40SW"),
        new("VirPozAr12", "MAGAZINE SIZE: 20 ", "MODES: Semi & Full Auto ", "CARTRIDGE: 9x18 mm PM"),
        new("VirPozAr0", "MAGAZINE SIZE: 30 ", "MODES: Semi & Full Auto ", "AutoCARTRIDGE: 7.62 x 39MM"),
        new("VirPozAr16", "MAGAZINE SIZE: 100", "Action: Gas operated - Full Auto, Open bolt", "CARTRIDGE: 7.62x51mm"),
        new("VirPozAr5", "MAGAZINE SIZE: 30 ", "MODES: Semi & Full Auto ", "CARTRIDGE: 5.56×45mm"),
        new("VirPozAr11", "MAGAZINE SIZE: 15 ", "MODES: Semi-auto        ", "CARTRIDGE: 9x17 / .380ACP"),
        new("VirPozAr9", "MAGAZINE SIZE: 30 ", "MODES: Semi Auto        ", "CARTRIDGE: 5.56mm"),
        new("VirPozAr15", "MAGAZINE SIZE: 30", "MODES: Full Auto        ", "CARTRIDGE: .45ACP"),
        new("VirPozAr4", "MAGAZINE SIZE: 32", "MODES: Semi & Full Auto ", "CARTRIDGE: 9x19mm Luger/Para"),
        new("VirPozAr13", "MAGAZINE SIZE: 30", "MODES: Semi Auto        ", "CARTRIDGE: .223Remington (5.56x45)"),
        new("VirPozAr2", "MAGAZINE SIZE: 30", "MODES: Semi & Full Auto ", "CARTRIDGE: 9 x 39mm"),
        new("VirPozAr18", "MAGAZINE SIZE: 10", "MODES: Semi-auto        ", "CARTRIDGE: 10 x .22LR"),
        new("VirPozAr8", "MAGAZINE SIZE: 30 ", "Action: gas operated, rotating bolt", "CARTRIDGE: 5.56x45 /.223 Rem"),
        new("VirPozAr25", "MAGAZINE SIZE: 30", "MODES: Semi & Full Auto ", "CARTRIDGE: 9mm"),
        new("VirPozAr20", "MAGAZINE SIZE: 15", "Action: gas operated    ", "CARTRIDGE: .30 Carbine"),
        new("VirPozAr21", "MAGAZINE SIZE: 7 ", "MODES: Semi-auto        ", "CARTRIDGE: .380ACP"),
        new("VirPozAr24", "MAGAZINE SIZE: 19", "MODES: Semi-auto        ", "CARTRIDGE: 9mm"),
    ];
}
