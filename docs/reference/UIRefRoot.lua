---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- What a window's template tells its script: the objects that it names, and how the frame around the window looks.
---@class UIRefRoot : Engine.Component
---@field BackgroundType UIRefRoot.BGType # Tells the script which frame the window wants behind it; None unless set. Codes: 0 None, 1 Big, 2 Middle, 3 Small, 4 Full; any other number is an error.
---@field EnableBack boolean # Tells the script whether the window's frame shows a back button; the script draws the frame, as nothing here reads it. On unless set.
---@field EnableBg boolean # Tells the script whether the window's frame shows its background; the script draws the frame, as nothing here reads it. On unless set.
---@field EnableTips boolean # Tells the script whether the window's frame shows its tips; the script draws the frame, as nothing here reads it. On unless set.
---@field EnableTitle boolean # Tells the script whether the window's frame shows its title; the script draws the frame, as nothing here reads it. On unless set.
---@field ExportPrefab boolean # Whether the window's tools export it as a template of its own; on unless set. Nothing here reads it.
---@field IconName string # Tells the script the name of the icon that the window's frame shows; empty unless set, and setting nil is an error.
---@field Objects (Engine.EngineObject?)[] # The objects and components that the template names for the script, in its order: a copy in a table counted from 1, in which a missing or destroyed one is nil. Empty unless set, and again once the component is destroyed; setting nil is an error.
---@field TitleStr string # Tells the script the title that the window's frame shows; empty unless set, and setting nil is an error.
---@field UserData (Engine.EngineObject?)[] # More objects and assets for the script, as the template lists them, read as Objects is. Empty unless set.
UIRefRoot = {}
