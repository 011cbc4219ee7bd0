---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A link in rich text: the id in its tag, the text it shows, and which shown characters those are.
---@class Engine.LinkInfo
---@field characterCount integer # (read-only) How many shown characters it spans, counted as firstCharacter is.
---@field firstCharacter integer # (read-only) The index of its first shown character, from 0, among the characters (not the bytes) of the label's parsed text.
---@field id string # (read-only) What its tag names.
---@field text string # (read-only) The text it shows, without tags.
---@field New fun(Id: string, Text: string, FirstCharacter: integer, CharacterCount: integer): Engine.LinkInfo # A link in rich text: the id in its tag, the text it shows, and which shown characters those are. Id: What its tag names. Text: The text it shows, without tags. FirstCharacter: The index of its first shown character, from 0, among the characters (not the bytes) of the label's parsed text. CharacterCount: How many shown characters it spans, counted as firstCharacter is.
Engine.LinkInfo = {}
