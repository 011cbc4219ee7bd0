---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Gets the pointer's screen position in pixels from the bottom left.
---@class WScrollRectDragCallBack
---@field New fun(callback: fun(x: number, y: number)): fun(x: number, y: number) # Gets the pointer's screen position in pixels from the bottom left.
WScrollRectDragCallBack = {}
