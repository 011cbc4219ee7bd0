---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A file's content, as bytes or as UTF-8 text. A destroyed one is empty.
---@class Engine.TextAsset : Engine.Asset
---@field bytes string # (read-only) The content as it is, byte for byte (a Lua string to scripts); a new copy on each call, which the caller may change.
---@field text string # (read-only) The content read as UTF-8, without a byte-order mark; bytes that are not UTF-8 read as the replacement character, U+FFFD.
Engine.TextAsset = {}
