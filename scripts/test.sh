#!/usr/bin/env bash
# Checks the formatting and runs every test project, side by side. The last line counts the tests; a check that fails
# outside any test (the build, the formatting, a crashed test run) counts as one failure.
set -o pipefail
cd "$(dirname "$0")/.." || exit 1
source scripts/prerequisites.sh

logs=artifacts/test-logs
passed=0
failed=0
names=()
jobs=()

finish() {
    echo "$passed passed, $failed failed"
    [ "$failed" -eq 0 ] && [ "$passed" -gt 0 ]
    exit
}

start() {
    local name=$1
    shift
    "$@" >"$logs/$name.log" 2>&1 &
    names+=("$name")
    jobs+=($!)
}

# The figure after "Passed:" or "Failed:" in a test run's closing line.
count() {
    sed -nE "s/^(Passed|Failed)! +-.* $1: +([0-9]+),.*/\2/p" "$2" | awk '{ sum += $1 } END { print sum + 0 }'
}

if ! install_missing "${test_packages[@]}" ||
    ! dotnet build Brickvolley.slnx --configuration Release --verbosity quiet; then
    failed=1
    finish
fi

rm -rf "$logs"
mkdir -p "$logs"
start format dotnet format whitespace --folder --exclude artifacts --verify-no-changes
for project in tests/*/*.Tests.csproj; do
    start "$(basename "$(dirname "$project")")" \
        dotnet test "$project" --configuration Release --no-build --blame-hang-timeout 4m --blame-hang-dump-type none \
        --results-directory "$logs"
done

for i in "${!jobs[@]}"; do
    wait "${jobs[i]}"
    status=$?
    log=$logs/${names[i]}.log
    good=$(count Passed "$log")
    bad=$(count Failed "$log")
    if [ "$status" -ne 0 ]; then
        cat "$log"
        [ "$bad" -gt 0 ] || bad=1
        echo "${names[i]}: FAILED"
    elif [ "$good" -gt 0 ]; then
        echo "${names[i]}: ok ($good tests)"
    else
        echo "${names[i]}: ok"
    fi
    passed=$((passed + good))
    failed=$((failed + bad))
done
finish
