---@meta
-- Generated from the bindings. Do not edit.

--- What a window's template tells its script: the objects that it names, and how the frame around the window looks.
---@class UIRefRoot : Engine.Component
---@field BackgroundType UIRefRoot.BGType
---@field EnableBack boolean
---@field EnableBg boolean
---@field EnableTips boolean
---@field EnableTitle boolean
---@field ExportPrefab boolean
---@field IconName string
---@field Objects (Engine.EngineObject?)[]
---@field TitleStr string
---@field UserData (Engine.EngineObject?)[]
UIRefRoot = {}
