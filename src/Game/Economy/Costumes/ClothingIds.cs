namespace Torvik.Game.Economy;

/// <summary>The shirts on offer; the first is always owned.</summary>
public enum _ShirtID { ID1, ID2, ID3, ID4, ID5, ID6, ID7, ID8, ID9, ID10, ID11, ID12, ID13 }

/// <summary>The pants on offer; the first is always owned, and the last three have no price.</summary>
public enum _PantID { ID1, ID2, ID3, ID4, ID5, ID6, ID7, ID8, ID9, ID10, ID11, ID12 }

/// <summary>The shoes on offer; the first is always owned.</summary>
public enum _ShoeID { ID1, ID2, ID3, ID4 }

/// <summary>The cuts of shirt.</summary>
public enum _Shirts { Default_Shirt, T_Shirt, Half_Shirt, Banyan, Jacket, Tradtional_Shirt }

/// <summary>The cuts of pant.</summary>
public enum _Pants { Default_Pant, Half_Pant, Nappy, Traditional_Pant, Three_Forth }

/// <summary>Three colours for each cut of shirt.</summary>
public enum _ShirtColor
{
    Default_Shirt_1, Default_Shirt_2, Default_Shirt_3,
    T_Shirt_1, T_Shirt_2, T_Shirt_3,
    Half_Shirt_1, Half_Shirt_2, Half_Shirt_3,
    Banyan_1, Banyan_2, Banyan_3,
    Jacket_1, Jacket_2, Jacket_3,
    Shirt_1, Shirt_2, Shirt_3,
}

/// <summary>Three colours for each cut of pant.</summary>
public enum _PantColor
{
    Default_Pant_1, Default_Pant_2, Default_Pant_3,
    Half_Pant_1, Half_Pant_2, Half_Pant_3,
    Nappy_1, Nappy_2, Nappy_3,
    TraditionaPant_1, TraditionaPant_2, TraditionaPant_3,
    Three_Forth_1, Three_Forth_2, Three_Forth_3,
}

/// <summary>The colours of shoes, numbered like their materials.</summary>
public enum _ShoeColor { Default_Shoes, Shoes_1, Shoes_2, Shoes_3 }
