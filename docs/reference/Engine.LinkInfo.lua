---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- A link in rich text: the id in its tag, the text it shows, and which shown characters those are.
---@class Engine.LinkInfo
---@field characterCount integer # (read-only)
---@field firstCharacter integer # (read-only)
---@field id string # (read-only)
---@field text string # (read-only)
---@field New fun(Id: string, Text: string, FirstCharacter: integer, CharacterCount: integer): Engine.LinkInfo # A link in rich text: the id in its tag, the text it shows, and which shown characters those are.
Engine.LinkInfo = {}
