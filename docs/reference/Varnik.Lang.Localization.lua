---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Varnik = Varnik or {}
Varnik.Lang = Varnik.Lang or {}

--- The texts of the language in force, by key. An unknown key stands for itself. Main thread only.
---@class Varnik.Lang.Localization
---@field DEFAULT_LANGUAGE string # (static read-only) The language, "CN", used when the application settings name none.
---@field Default string? # (static) Free for the scripts' own use.
---@field LangNames string[] # (static) The languages that scripts may offer.
---@field LangTableNames string[] # (static) The tables of a language, by their file names under "Datas/" and the language's folder without ".csv", in loading order: "LanguageTb" and "ServerCodeTb" unless set. The first text of a key wins. A script reads a copy; it sets a new list and then calls ReloadLocale.
---@field _isInited boolean # (static) Whether a language is loaded: true after Init, false after Destroy.
---@field _mStringValues table<integer, string> # (static) The texts by the hash of their key, which is the same in every run.
---@field currentLanguage string # (static) The language in force, such as "EN", which is also the name of its tables' folder under "Datas/"; "" before a language is loaded. SetLocale changes it.
---@field AddValue fun(key: string?, text: string) # Gives the key a text in the language in force, until the next load of a language; a key that has a text already is refused with an error line, and a nil or empty key is ignored.
---@field Contains fun(key: string?): boolean # Whether the language in force has a text for the key.
---@field Destroy fun() # Forgets every text, so that each key stands for itself until the next load.
---@field GetValue fun(key: string?): string # The key's text in the language in force; the key itself when it has none, and "" for an empty key.
---@field Init fun(): boolean # Loads the language already set, or else the one that the application settings name.
---@field LoadLanguageTable fun() # A table that cannot be read is logged, and its keys stand for themselves.
---@field ReloadLocale fun() # Loads the language in force again, and every bound label and image follows.
---@field SetLocale fun(country: string, changeAll: boolean) # Changes the language; with changeAll, every bound label and image follows.
---@field ToFormat fun(key: string?, ...: any): string # A key's text with its arguments in. An argument "@Key" or {"key": ...} is itself a text.
Varnik.Lang.Localization = {}
