---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Varnik = Varnik or {}
Varnik.Lang = Varnik.Lang or {}

--- Keeps the rich label on its object showing a key's text, also after a change of language.
---@class Varnik.Lang.LocalizeText : Engine.Component
---@field Params any[]? # The key's arguments, for the {0}, {1} ... of its text: numbers, which take the text's formats such as {0:F2}; strings; "@Key" for another key's text; and JSON descriptions, worked out again at each showing. Any other value shows as the name of its kind. Reading gives a copy of the list. Setting them shows nothing until the next Reload, as for TextKey. Nil, the default, shows the text with its {0} ... as they stand, while an argument the list lacks shows as NULL. A copy of the object holds them as texts, so a number in a copy loses its format (3.14159, not 3.14): set them again on each copy.
---@field Text Engine.RichLabel? # The label that it fills; the one on its own object when none is named or that one is gone.
---@field TextKey string? # The key of the language table whose text it shows. Setting it shows nothing new by itself: the label changes at the next Reload, at a change of language, or when the component is first enabled. SetText sets the key and shows it at once. Nil unless set.
---@field Append fun(self: Varnik.Lang.LocalizeText, text: string?) # Adds text at the end of what the label shows; a change of language replaces it. Nothing without a label.
---@field Reload fun(self: Varnik.Lang.LocalizeText) # Shows the key's text again, in the language in force; nothing without a key.
---@field SetColor fun(self: Varnik.Lang.LocalizeText, color: Engine.Color) # Sets the label's colour, parts from 0 to 1, a part beyond kept as given, not clamped; nothing without a label.
---@field SetParams fun(self: Varnik.Lang.LocalizeText, ...: any) # Shows the same key with other arguments, as SetText does: "NULL KEY" when it has none.
---@field SetText fun(self: Varnik.Lang.LocalizeText, key: string?, ...: any) # Shows the key's text in the language in force at once, with the arguments for its {0}, {1} ..., and keeps both for a change of language. A key that the table lacks shows the key itself. A nil or empty key shows "NULL KEY", and the earlier key is kept. Nothing happens without a label.
Varnik.Lang.LocalizeText = {}
