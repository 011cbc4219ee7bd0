---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Varnik = Varnik or {}
Varnik.Lang = Varnik.Lang or {}

--- The texts of the language in force, by key. An unknown key stands for itself. Main thread only.
---@class Varnik.Lang.Localization
---@field DEFAULT_LANGUAGE string # (static read-only) The language, "CN", used when the application settings name none.
---@field Default string? # (static) Free for the scripts' own use; nothing here reads it. Nil unless set, and again after a restart.
---@field LangNames string[] # (static) The languages that scripts may offer: "CN", "EN" and "TW" unless set, and again after a restart. Nothing here reads it.
---@field LangTableNames string[] # (static) The tables of a language, by their file names under "Datas/" and the language's folder without ".csv", in loading order: "LanguageTb" and "ServerCodeTb" unless set, and again after a restart. The first text of a key wins. A script reads a copy; it sets a new list, nil being an error, and then calls ReloadLocale.
---@field _isInited boolean # (static) True after Init, false after Destroy, and false again after SetLocale or ReloadLocale, though their tables are loaded then: only Init sets it. Nothing here reads it, so setting it changes nothing else.
---@field _mStringValues table<integer, string> # (static) The texts by the hash of their key, which is the same in every run. A script reads a copy; setting a table replaces every text until the next load.
---@field currentLanguage string # (static) The language in force, such as "EN", which is also the name of its tables' folder under "Datas/"; "" before a language is loaded, and again after a restart. SetLocale changes it and loads that language's tables. Setting it from a script loads nothing: the texts change at the next ReloadLocale or Init, and "" makes Init take the settings' language again. nil is an error.
---@field AddValue fun(key: string?, text: string) # Gives the key a text in the language in force, until the next load of a language; a key that has a text already is refused with an error line, and a nil or empty key is ignored.
---@field Contains fun(key: string?): boolean # Whether the language in force has a text for the key; false for nil and "".
---@field Destroy fun() # Forgets every text, so that each key stands for itself until the next load.
---@field GetValue fun(key: string?): string # The key's text in the language in force; the key itself when it has none, and "" for nil or an empty key.
---@field Init fun(): boolean # Forgets the texts and loads the language already set, or else the one that the setting DEFAULT_LANGUAGE of Datas/app.iex names, "CN" when it names none. Always returns true.
---@field LoadLanguageTable fun() # Adds to the texts those of the tables of LangTableNames in the language in force, each read from Datas/LANGUAGE/TABLE.csv, the writable copy first, else the package's; a key that has a text already keeps it, with an error line. A missing table adds nothing, and a first table without texts gives a warning line. A table that cannot be read is logged, and its keys stand for themselves.
---@field ReloadLocale fun() # Loads the language in force again, and every bound label and image follows.
---@field SetLocale fun(country: string, changeAll: boolean) # Makes the language of that name, such as "EN", the one in force, forgets the texts and loads its tables, as LoadLanguageTable does; with changeAll, every bound label and image follows. A language without tables loads nothing, with a warning line, and every key then stands for itself.
---@field ToFormat fun(key: string?, ...: any): string # The key's text, or the key itself when it has none, with the arguments in its {0}, {1} ...; a placeholder without an argument shows "NULL", and without arguments the text is returned as it stands; nil and "" give "". An argument "@Key" is that key's text, or Key itself when it has none, and one such as {"key": "Mail.Title", "param": [3]} the text that it describes, or itself when it describes none. A text that is not a valid pattern, such as "{0 oops", is an error.
Varnik.Lang.Localization = {}
