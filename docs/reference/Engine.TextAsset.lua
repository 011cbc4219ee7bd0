---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A file's content, as bytes or as UTF-8 text. A destroyed one is empty.
---@class Engine.TextAsset : Engine.Asset
---@field bytes string # (read-only) A new copy on each call, which the caller may change.
---@field text string # (read-only) The content read as UTF-8, without a byte-order mark.
Engine.TextAsset = {}
