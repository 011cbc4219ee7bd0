---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Holds lines for the scripts, which keep them and ask each to read its points again.
---@class StarLine : Engine.Component
---@field lines LinePos[] # The lines that it holds, as a copy in a table counted from 1; an empty list unless set, and setting nil is an error. It never reads them.
StarLine = {}
